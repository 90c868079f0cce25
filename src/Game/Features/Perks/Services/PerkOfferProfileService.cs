/*
 * Keeps, for each location, a position in a list of profile keys and a run of losses. A location's
 * state is built on first use from its own rows, else from the global ones. GetActiveProfileKey
 * reads the current step without moving it; RecordSuccess and RecordFailure move it, so one of
 * them should be called once per raid.
 */
using Game.Logic.Configs;

namespace Game.Features.Perks.Services;

/// <summary>Walks each location through its sequence of offer profiles, one step for each raid. Nothing of it is saved.</summary>
public sealed class PerkOfferProfileService(GameConfigService gameConfigService, ILogger<PerkOfferProfileService> logger)
{
    public const string FallbackProfileKey = "easy";

    private const int LossesBeforeFallback = 2;

    /// <summary>
    /// Keyed by normalized level, so inputs that normalize to the same level share their progress.
    /// </summary>
    private readonly Dictionary<int, SequenceState> locationStates = [];

    public string GetActiveProfileKey(int locationLevel = 1) => StateOf(locationLevel).ActiveKey;

    public void RecordSuccess(int locationLevel = 1)
    {
        var state = StateOf(locationLevel);
        // A win ends the fallback, and the sequence resumes at the step reached meanwhile.
        state.ConsecutiveLossCount = 0;
        state.Advance();
        logger.ZLogInformation(
            $"Perk offer profile advanced after successful extraction for location {state.Level:@location-level}.");
    }

    public void RecordFailure(int locationLevel = 1)
    {
        var state = StateOf(locationLevel);
        var losses = ++state.ConsecutiveLossCount;
        state.Advance();
        logger.ZLogInformation(
            $"Perk offer profile advanced after failure for location {state.Level:@location-level}. Consecutive losses: {losses}.");
    }

    private SequenceState StateOf(int locationLevel)
    {
        var level = GameConfigService.NormalizeLocationLevel(locationLevel);
        if (!locationStates.TryGetValue(level, out var state))
        {
            // Blank keys become "easy" here, so they keep their step in the sequence.
            var keys = SequenceOf(level).Select(key => string.IsNullOrWhiteSpace(key) ? FallbackProfileKey : key);
            locationStates[level] = state = new SequenceState(level, [.. keys]);
        }

        return state;
    }

    private IEnumerable<string> SequenceOf(int level)
    {
        // Uses the closest configured level at or below the one asked for: with rows for levels 1
        // and 3, level 2 uses those of 1 and level 5 those of 3.
        var nearest = gameConfigService.Database.LocationPerkOfferProfileSequenceConfigTable.All
            .Where(row => row.LocationLevel > 0 && row.LocationLevel <= level)
            .GroupBy(row => row.LocationLevel)
            .MaxBy(rows => rows.Key);
        if (nearest is not null)
            return nearest.OrderBy(row => row.SequenceIndex).Select(row => row.ProfileKey);

        logger.ZLogWarning(
            $"No location perk offer profile sequence rows found for location {level:@location-level}. Falling back to global sequence.");
        var global = gameConfigService.Database.PerkOfferProfileSequenceConfigTable.All;
        if (global.Count == 0)
            logger.ZLogWarning($"No global perk offer profile sequence rows found. Falling back to '{FallbackProfileKey}'.");
        // Taken in table order, without sorting by SequenceIndex. An empty table yields an empty
        // sequence, for which ActiveKey gives the fallback.
        return global.Select(row => row.ProfileKey);
    }

    private sealed class SequenceState(int level, string[] sequence)
    {
        private int sequenceIndex;

        public int Level => level;

        public int ConsecutiveLossCount { get; set; }

        /// <summary>
        /// From the second loss in a row the fallback replaces the current step, though losses
        /// still advance the index. The length test must come before the array access.
        /// </summary>
        public string ActiveKey =>
            ConsecutiveLossCount >= LossesBeforeFallback || sequence.Length == 0 ? FallbackProfileKey : sequence[sequenceIndex];

        /// <summary>
        /// Wraps at the end, so three keys run 0, 1, 2, 0. The minimum of 1 avoids a division by
        /// zero for an empty sequence.
        /// </summary>
        public void Advance() => sequenceIndex = (sequenceIndex + 1) % Math.Max(1, sequence.Length);
    }
}
