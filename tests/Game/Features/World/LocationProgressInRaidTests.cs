/*
 * Boots a save with a given number of hostages already extracted from location 1, enters that
 * location and checks what the count changes there: the hostages on offer and the damage taken.
 */
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Presentation;
using Game.Features.LevelLoading.Application;
using Game.Features.World.Application;

namespace Tests.Game.Features.World;

public sealed class LocationProgressInRaidTests : GameTest
{
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 0)]
    public void A_level_holds_only_the_hostages_that_its_location_still_owes(int extracted, int offered)
    {
        EnterFirstLocationAfter(extracted);

        // The first location owes six in all, so five extracted leave one in the level and six
        // leave none, which also hides the counter.
        Loop.Scenes.FindAll<HostageRescueInteraction>().Count.ShouldBe(offered);
        var counter = Find<HostageHudView>();
        (counter.Object.Active, counter.CountText.Text).ShouldBe((offered > 0, $"0/{offered}"));
    }

    [Theory]
    [InlineData(1, "easy", 8)]
    [InlineData(2, "medium", 9)]
    public void Extracted_hostages_make_every_blow_harder_but_the_players_own(int extracted, string key, float lossFromTen)
    {
        EnterFirstLocationAfter(extracted);

        Get<LocationDifficultyRuntimeService>().ActiveDifficultyKey.ShouldBe(key);
        // Blows without an instigator are scaled, 10 costing 8 on easy and 9 on medium, while the
        // player's own cost the full 10.
        LossFromTen(instigator: null).ShouldBe(lossFromTen, tolerance: 0.01);
        LossFromTen(Player.Model).ShouldBe(10, tolerance: 0.01);
    }

    private void EnterFirstLocationAfter(int extracted)
    {
        BootIntoLobby(save =>
            save.Progression.LocationUnlockProgress = [new() { LocationLevel = 1, ExtractedHostageCount = extracted }]);
        Finish(Get<LocationLaunchService>().LaunchLocation(Get<LocationUnlockService>().GetConfiguredLocations()[0]));
        RunUntil(() => !IsCovered);
    }

    /// <summary>
    /// Measures the drop from the current health, so a test can strike repeatedly without healing
    /// in between.
    /// </summary>
    private float LossFromTen(SceneObject? instigator)
    {
        var health = Player.Health!;
        var before = health.CurrentHealth;
        health.Damage(10, instigator);
        return before - health.CurrentHealth;
    }
}
