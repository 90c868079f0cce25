/*
 * Tracks how many hostages left each location and unlocks the next location once the requirement
 * is met. Recording methods add to the saved progress and then call TryUnlockNextLocation, which
 * raises the saved level and queues the new one for announcement. Reading the unlocked level or
 * the pending location first runs NormalizeUnlocksFromProgress, so these reads can change the save
 * as well. A caller announces a location by peeking with TryGetPendingUnlockedLocation and then
 * consuming that same level.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Data.Player.Entities;
using Game.Data.Player.Services;
using Game.Features.World.Configs;
using Game.Logic.Configs;

namespace Game.Features.World.Application;

/// <summary>
/// Hostages extracted from a location open the next one. Changes the save in place and leaves saving to the caller.
/// </summary>
public sealed class LocationUnlockService(GameConfigService gameConfigService, PlayerDataStore playerDataStore)
{
    /// <summary>
    /// Held in memory only, in the order of unlocking. The save keeps the unlocked level but not
    /// whether it was announced.
    /// </summary>
    private readonly Queue<int> pendingUnlockedLocationLevels = new();

    public int CurrentUnlockedLocationLevel
    {
        get
        {
            NormalizeUnlocksFromProgress();
            return Progression.UnlockedLocationLevel;
        }
    }

    private PlayerProgression Progression => playerDataStore.Loaded.Progression;

    private LevelUnlockConfigTable Locations => gameConfigService.Database.LevelUnlockConfigTable;

    public IReadOnlyList<LevelUnlockConfig> GetConfiguredLocations() =>
        [.. Locations.All.OrderBy(location => location.SortOrder)];

    public bool IsLocationUnlocked(int locationLevel) => CurrentUnlockedLocationLevel >= locationLevel;

    public int GetExtractedHostageProgress(int locationLevel) => FindProgress(locationLevel)?.ExtractedHostageCount ?? 0;

    public int GetHostageRequirement(LevelUnlockConfig? location) => location?.HostagesRequiredToUnlockNextLocation ?? 0;

    public int GetRemainingExtractableHostageCount(LevelUnlockConfig? location) =>
        location is null ? 0 : GetRemainingExtractableHostageCount(location.LocationLevel, GetHostageRequirement(location));

    /// <summary>
    /// Never negative: 7 extracted of 5 required leaves 0. A requirement of 0 also gives 0, so a
    /// result of 0 alone does not prove that a location was completed.
    /// </summary>
    public int GetRemainingExtractableHostageCount(int locationLevel, int requiredHostageCount) =>
        locationLevel > 0 && requiredHostageCount > 0
            ? Math.Max(0, requiredHostageCount - GetExtractedHostageProgress(locationLevel))
            : 0;

    /// <summary>The oldest location unlocked in this run and not yet announced. It stays pending until it is consumed.</summary>
    public bool TryGetPendingUnlockedLocation([NotNullWhen(true)] out LevelUnlockConfig? location)
    {
        NormalizeUnlocksFromProgress();
        location = null;
        return pendingUnlockedLocationLevels.TryPeek(out var level) && Locations.TryFindByLocationLevel(level, out location);
    }

    public void ConsumePendingUnlockedLocation(int locationLevel)
    {
        // Only the oldest entry can be removed. A repeated call or one with another level leaves
        // the queue alone, so no announcement is skipped.
        if (pendingUnlockedLocationLevels.TryPeek(out var oldest) && oldest == locationLevel)
            pendingUnlockedLocationLevels.Dequeue();
    }

    public void RecordExtractedHostages(int locationLevel, int extractedHostageCount)
    {
        if (locationLevel <= 0 || extractedHostageCount <= 0)
            return;

        var progress = GetOrCreateProgressEntry(locationLevel);
        // The sum is made in long and then capped, so a count near int.MaxValue stays at the
        // maximum instead of wrapping to a negative number.
        progress.ExtractedHostageCount = int.CreateSaturating((long)progress.ExtractedHostageCount + extractedHostageCount);
        TryUnlockNextLocation(locationLevel);
    }

    public void RecordExtractedHostagesForCurrentLocation(int extractedHostageCount) =>
        RecordExtractedHostages(CurrentUnlockedLocationLevel, extractedHostageCount);

    public bool TryRecordHostageProgressForFirstIncompleteLocation()
    {
        // Goes by SortOrder, not by level, and passes over locked locations, completed ones and
        // those with no requirement. The result is false when none is left.
        var incomplete = GetConfiguredLocations().FirstOrDefault(
            location => IsLocationUnlocked(location.LocationLevel) && GetRemainingExtractableHostageCount(location) > 0);
        if (incomplete is not null)
            RecordExtractedHostages(incomplete.LocationLevel, 1);
        return incomplete is not null;
    }

    // Saved progress may already be enough for several locations, as after a requirement was lowered.
    private void NormalizeUnlocksFromProgress()
    {
        // A saved level below 1 is raised to 1. From there the loop climbs while each location is
        // complete: at level 1, with locations 1 and 2 complete and 3 not, it unlocks and queues
        // 2, then 3, and stops.
        var level = Progression.UnlockedLocationLevel = Math.Max(1, Progression.UnlockedLocationLevel);
        while (TryUnlockNextLocation(level))
            level++;
    }

    private bool TryUnlockNextLocation(int locationLevel)
    {
        var next = locationLevel + 1;
        // The requirement must be checked as well as the remainder, because a location with
        // requirement 0 also has 0 remaining and would otherwise open the next one at once.
        var isEarned = Locations.TryFindByLocationLevel(locationLevel, out var location)
            && GetHostageRequirement(location) > 0
            && GetRemainingExtractableHostageCount(location) == 0;
        // The level check keeps a location from being queued twice as more hostages arrive, and
        // the table check stops the climb at the last configured location.
        if (!isEarned || Progression.UnlockedLocationLevel >= next || !Locations.TryFindByLocationLevel(next, out _))
            return false;

        Progression.UnlockedLocationLevel = next;
        pendingUnlockedLocationLevels.Enqueue(next);
        return true;
    }

    private PlayerLocationUnlockProgressEntry? FindProgress(int locationLevel) =>
        Progression.LocationUnlockProgress.Find(entry => entry.LocationLevel == locationLevel);

    private PlayerLocationUnlockProgressEntry GetOrCreateProgressEntry(int locationLevel)
    {
        var entry = FindProgress(locationLevel);
        // The new entry joins the save's own list, so the count the caller sets on it becomes part
        // of the save.
        if (entry is null)
            Progression.LocationUnlockProgress.Add(entry = new() { LocationLevel = locationLevel });
        return entry;
    }
}
