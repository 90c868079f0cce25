/*
 * Exercises the game's whole content inside booted raids and lobbies, where a logged error would
 * show. One test makes and destroys the templates found by reflection and by resource path, one
 * enters and leaves the configured locations in turn, and one carries a found gadget through a
 * restart. Each test must boot first, because services and the player are looked up afterwards.
 */
using System.Reflection;
using Content;
using Content.Levels;
using Game.Features.Gathering.Components;
using Game.Features.LevelLoading.Application;
using Game.Features.World.Application;
using Game.Loaders;
using Game.Loaders.Game;
using InventorySystem.Contracts;

namespace Tests.Content;

/// <summary>New content needs no test of its own to be caught logging an error.</summary>
public sealed class CatalogueTests : ArenaRaidTest
{
    [Fact]
    public void Every_template_can_be_made_stepped_and_destroyed_in_a_raid()
    {
        BootIntoArena();
        Player.Health!.Invulnerable = true;
        // Open generic types are left out because the static fields of a type without its type
        // arguments cannot be read.
        var declared = typeof(GameContent).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType.IsAssignableTo(typeof(Template)))
            .Select(field => field.GetValue(null));
        var registered = Loop.Resources.Paths.Where(path => !path.StartsWith("Levels/")).Select(Loop.Resources.Load<object>);
        var templates =
            declared.Concat(registered).OfType<Template>().Where(template => template != Find<GameEntry>().PlayerPrefab);

        // A template can be both held in a field and registered under a path; Distinct makes it
        // run once.
        foreach (var template in templates.Distinct())
        {
            var made = template.Spawn(new Vector3(3, 0, 3));
            Step(10);
            made.Destroy();
            Step();
        }
    }

    [Fact]
    public void Every_location_can_be_entered_from_the_lobby_and_left_again()
    {
        // With the highest possible unlocked level, progress keeps no location shut.
        BootIntoLobby(save => save.Progression.UnlockedLocationLevel = int.MaxValue);

        foreach (var location in Get<LocationUnlockService>().GetConfiguredLocations())
        {
            Finish(Get<LocationLaunchService>().LaunchLocation(location));
            RunUntil(() => !IsCovered);
            Run(2);
            Player.CanAct.ShouldBeTrue();
            Finish(Get<SceneLoader>().BackToLobby());
        }
    }

    [Fact]
    public void A_gadget_found_in_a_crate_is_still_there_after_a_restart()
    {
        const int Piercer = 37;
        var at = new Vector3(4, 0, 0);
        BootIntoArena(LootPoints.Create(new GatheringData(Piercer, Count: 1, TimeToDrop: 0.5f)).At(at));

        WalkTo(at, within: 1);
        Run(4);
        // The crate must be emptied before the restart, so that the count read below can come only
        // from saved data.
        Reboot();

        Get<IInventoryReadModel>().GetItemCount(ContainerId.Main, Piercer).ShouldBe(1);
    }
}
