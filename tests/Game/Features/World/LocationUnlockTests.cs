/*
 * Exercises the service that counts extracted hostages per location, unlocks the next location and
 * queues it for announcement. Each test starts the game with its own list of requirements, one per
 * location from level 1 up, and records hostages or edits the save. Announce then drains the queue
 * of pending locations to show what was unlocked and in which order.
 */
using Game.Data.Player.Entities;
using Game.Features.World.Application;
using Game.Features.World.Configs;

namespace Tests.Game.Features.World;

public sealed class LocationUnlockTests : PlayerDataTest
{
    [Fact]
    public void Enough_hostages_unlock_the_next_location_which_stays_pending_until_it_is_announced()
    {
        var unlocks = StartWithRequirements(3, 2);

        unlocks.RecordExtractedHostages(1, 2);
        // A negative count changes nothing: 2 of 3 are recorded, so 1 remains.
        unlocks.RecordExtractedHostages(1, -5);
        unlocks.GetRemainingExtractableHostageCount(1, 3).ShouldBe(1);
        unlocks.IsLocationUnlocked(2).ShouldBeFalse();

        unlocks.RecordExtractedHostages(1, 2);
        Data.Progression.UnlockedLocationLevel.ShouldBe(2);
        unlocks.GetRemainingExtractableHostageCount(1, 3).ShouldBe(0);
        // Location 1 is not the one pending, so consuming it must leave location 2 in the queue.
        unlocks.ConsumePendingUnlockedLocation(1);
        Announce(unlocks).ShouldBe([2]);

        unlocks.RecordExtractedHostages(1, 1);
        unlocks.RecordExtractedHostagesForCurrentLocation(2);
        (unlocks.CurrentUnlockedLocationLevel, unlocks.GetExtractedHostageProgress(2)).ShouldBe((2, 2));
        Announce(unlocks).ShouldBeEmpty();
    }

    [Fact]
    public void Saved_progress_unlocks_a_whole_chain_up_to_a_location_that_requires_nothing()
    {
        var unlocks = StartWithRequirements(2, 2, 2, 0, 2);
        // The service has to catch up from the progress entries alone, as the stored level is 0.
        // Locations 1 to 3 have their 2 hostages each and open 2, 3 and 4; location 4 requires 0,
        // which ends the chain despite its own 2.
        Data.Progression.UnlockedLocationLevel = 0;
        Data.Progression.LocationUnlockProgress = [.. Enumerable.Range(1, 4).Select(Progress)];

        unlocks.CurrentUnlockedLocationLevel.ShouldBe(4);
        Announce(unlocks).ShouldBe([2, 3, 4]);

        static PlayerLocationUnlockProgressEntry Progress(int level) =>
            new() { LocationLevel = level, ExtractedHostageCount = 2 };
    }

    [Fact]
    public void Single_hostages_go_to_the_first_unlocked_location_that_still_needs_any()
    {
        var unlocks = StartWithRequirements(1, 2);

        // The first hostage fills location 1 and opens location 2, the next two fill that, and the
        // fourth has nowhere to go. ToList makes the four calls happen exactly once, before the
        // progress is read.
        Enumerable.Range(0, 4).Select(_ => unlocks.TryRecordHostageProgressForFirstIncompleteLocation())
            .ToList().ShouldBe([true, true, true, false]);
        unlocks.GetConfiguredLocations().Select(location => unlocks.GetExtractedHostageProgress(location.LocationLevel))
            .ShouldBe([1, 2]);
    }

    private static List<int> Announce(LocationUnlockService unlocks)
    {
        List<int> levels = [];
        // The loop ends only because each location found is consumed; otherwise the same one would
        // come back.
        while (unlocks.TryGetPendingUnlockedLocation(out var location))
        {
            levels.Add(location.LocationLevel);
            unlocks.ConsumePendingUnlockedLocation(location.LocationLevel);
        }

        return levels;
    }

    private LocationUnlockService StartWithRequirements(params int[] hostages)
    {
        // Ids fall from 100 while levels rise from 1, so mixing up the two, or sorting by id,
        // would show.
        var locations = hostages.Select((required, index) => new LevelUnlockConfig
        {
            Id = 100 - index,
            LocationLevel = index + 1,
            SortOrder = index,
            HostagesRequiredToUnlockNextLocation = required,
        });
        StartGame([locations], builder => builder.Singleton<LocationUnlockService>());
        return Get<LocationUnlockService>();
    }
}
