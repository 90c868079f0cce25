/*
 * Reads the drop rows of a level and difficulty and resolves each token to an item id, in row
 * order. The map from token to item lives for one call of Plan, so the next plan draws anew.
 * Numbered tokens draw from the whole prototype item table and other tokens from their catalog
 * definitions, both limited to level 1 items unlocked at the location. Rows that resolve to
 * nothing are left out. Two sets kept between calls stop the same missing sequence or token from
 * being logged again.
 */
using Game.Features.PrototypeItems.Configs;
using Game.Logic.Configs;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Turns a location's drop sequence into concrete items. A token means the same item throughout one plan.</summary>
internal sealed class PrototypeDropPlanner(GameConfigService config, IGridInventoryItemCatalog catalog, ILogger logger)
{
    private const int MaxDroppedItemLevel = 1;
    private const string SequenceTokenPrefix = "Item";

    private readonly HashSet<(int Level, string Difficulty)> missingSequenceLogs = [];
    private readonly HashSet<(int Level, string Token)> missingTokenLogs = [];

    public List<PrototypeResolvedDrop> Plan(int level, string difficulty)
    {
        var rows = config.GetLocationPrototypeDropSequenceConfigs(level, difficulty);
        List<PrototypeResolvedDrop> plan = [];
        Dictionary<string, int> assigned = [];
        foreach (var row in rows)
        {
            if (Resolve(row, level, assigned) is { } configId)
                plan.Add(new(configId, row.DropToken, row.SequenceIndex, level, difficulty));
        }

        // Add returns false for a pair already reported, which silences the repeat. The other
        // branch needs rows, so it cannot fire in its place.
        if (rows.Count == 0 && missingSequenceLogs.Add((level, difficulty)))
        {
            logger.ZLogError(
                $"No prototype drop sequence rows found for location {level:@location-level} and difficulty "
                + $"'{difficulty:@difficulty-key}'.");
        }
        else if (rows.Count > 0 && plan.Count == 0)
        {
            logger.ZLogError(
                $"Prototype drop sequence for location {level:@location-level} and difficulty "
                + $"'{difficulty:@difficulty-key}' did not resolve any eligible item drops.");
        }

        return plan;
    }

    /// <summary>
    /// After this, a sequence or token that is still missing is logged once more.
    /// </summary>
    public void ForgetReports()
    {
        missingSequenceLogs.Clear();
        missingTokenLogs.Clear();
    }

    /// <summary>
    /// "Item3" passes, while "Item", "Item0" and "item3" do not and are looked up in the catalog
    /// instead.
    /// </summary>
    private static bool IsSequenceToken(string token) =>
        token.StartsWith(SequenceTokenPrefix, StringComparison.Ordinal)
        && int.TryParse(token.AsSpan(SequenceTokenPrefix.Length), out var number)
        && number > 0;

    /// <summary>
    /// An item unlocked at location 3 can drop at 3 and 5, but not at 2.
    /// </summary>
    private static List<int> Eligible(IEnumerable<GridInventoryItemDefinition> items, int level) =>
        [.. from item in items where item.Level == MaxDroppedItemLevel && item.LocationUnlocked <= level select item.ConfigId];

    private int? Resolve(LocationPrototypeDropSequenceConfig row, int level, Dictionary<string, int> assigned)
    {
        if (string.IsNullOrWhiteSpace(row.DropToken))
        {
            logger.ZLogError(
                $"Prototype drop sequence row {row.Id:@row-id} for location {row.LocationLevel:@location-level} and "
                + $"difficulty '{row.DifficultyKey:@difficulty-key}' has an empty drop token.");
            return null;
        }

        var token = row.DropToken.Trim();
        // The key is trimmed, so "Item1" and " Item1 " share one item.
        if (assigned.TryGetValue(token, out var configId))
            return configId;

        // Only numbered tokens avoid items already assigned in this plan; a catalog token may land
        // on one of them.
        var candidates = IsSequenceToken(token)
            ? SequencePool(level, taken: assigned.Values)
            : Eligible(catalog.GetDefinitions(new(row.DropToken)), level);
        if (candidates.GetRandom(out configId))
            return assigned[token] = configId;

        if (missingTokenLogs.Add((level, row.DropToken)))
        {
            logger.ZLogError(
                $"Prototype drop token '{row.DropToken:@drop-token}' has no eligible level 1 prototype item definitions "
                + $"for location {level:@location-level}.");
        }

        return null;
    }

    /// <summary>An item is drawn a second time only once every item has been taken.</summary>
    private List<int> SequencePool(int level, IEnumerable<int> taken)
    {
        var pool = Eligible(PrototypeItemConfigMapper.CreateDefinitions(config.Database.PrototypeItemConfigTable.All), level);
        // With a pool of 7 and 8 and 7 taken, only 8 is left to draw; with both taken, the whole
        // pool is open again.
        return pool.Except(taken).ToList() is { Count: > 0 } untaken ? untaken : pool;
    }
}
