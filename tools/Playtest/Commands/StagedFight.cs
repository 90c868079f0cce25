/*
 * Stages a fight that stays equally heavy for as long as it is stepped. The constructor does all
 * the setup in order: it waits for the game scene, closes the tutorial, toughens the player, moves
 * them to the arena, hands out the skills and spawns the crowd around them. It only waits for the
 * scene, so the session must already be on its way there. After that the caller runs each frame
 * through Step here, not through the session, or the player's health is not topped up.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using Content.Actors;
using Engine.Navigation;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Presentation;
using Game.Features.Spawning;
using Game.Loaders;
using Game.Logic.Configs;
using Game.Logic.Store;
using Vorlo.Extraction.GridInventorySystem;

namespace Playtest.Commands;

/// <summary>
/// The benchmark's fight: the first location's arena, a player with all four skills, and a fixed number of NPCs of every kind.
/// Everybody is hit and healed again, so it never ends and never thins out.
/// </summary>
internal sealed class StagedFight
{
    private const float Toughness = 1e6f;
    private const float CrowdRadius = 22;

    private readonly Session session;
    private readonly Health playerHealth;

    public StagedFight(Session session, int npcs)
    {
        this.session = session;
        session.WaitForScene(SceneNames.Game);
        var tutorial = session.Find<ExtractionTutorialView>();
        session.Hands.Click(tutorial.CloseButton);
        session.Wait(1);

        var player = session.Get<PlayerStore>().Player!;
        playerHealth = player.Health!;
        playerHealth.MaximumHealth = Toughness;
        playerHealth.ResetToMaximum();
        session.Loop.Scenes.FindAll<LockedDoorComponent>().ForEach(door => door.OpenDoor(player.Transform));
        NavMap.Current.TrySample(session.Find<ExtractionTrigger>().Transform.Position - Vector3.UnitZ * 5, 5, out var arena);
        player.Transform.Position = arena;
        session.Wait(1);

        foreach (var skill in (string[])["Grenade", "Emp", "Drone", "Shotgun"])
        {
            session.Get<GameConfigService>().TryGetPrototypeItemConfig(skill, level: 1, out var item);
            session.Get<GridInventoryModel>().TryPickupItem(item!.Id);
        }

        Template<Character>[] kinds = [.. Enemies.ByNpcId.Values];
        // Kinds take turns: with 3 kinds, 7 NPCs come out as 3, 2 and 2.
        for (var i = 0; i < npcs; i++)
            session.Get<NpcRuntimeInitializer>()
                .InitializeSpawnedNpc(kinds[i % kinds.Length].Spawn(SpotNear(arena)).Object, Toughness);
    }

    public void Step()
    {
        session.Step();
        // Refills only below 500,000 of the 1,000,000 points, so hits still register in between.
        if (playerHealth.CurrentHealth < Toughness / 2)
            playerHealth.ResetToMaximum();
    }

    private static Vector3 SpotNear(Vector3 centre)
    {
        while (true)
        {
            // Draws again until the point lies near walkable ground with a path to the centre, so
            // no NPC starts cut off.
            var wanted = centre + Randoms.Gameplay.InsideUnitCircle().OnGround() * CrowdRadius;
            if (NavMap.Current.TrySample(wanted, 1, out var spot) && NavMap.Current.HasPath(spot, centre))
                return spot;
        }
    }
}
