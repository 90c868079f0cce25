/*
 * Loads the config database once through Initialize and answers the game's questions about it.
 * Simple lookups pass straight to a table; those for locations, difficulties and waves add rules
 * for clamping, filtering and falling back to other rows. Whatever reaches Database before a
 * successful Initialize throws, while an absent row comes back as false, null, an empty list or a
 * default. Waves from two kinds of rows are turned into one NpcSpawnWaveConfig, so callers needn't
 * know which table answered.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Resources;
using Game.Features.Gathering.Data;
using Game.Features.PrototypeItems.Configs;
using Game.Features.Skills.Configs;
using Game.Features.Spawning.Configs;
using Game.Features.World.Configs;
using Game.Logic.Configs.Tables;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;

namespace Game.Logic.Configs;

/// <summary>Holds the config database for the whole run. A lookup reports a missing row by its result and never logs.</summary>
public sealed class GameConfigService : IInitializable, IItemMetadataProvider
{
    public const string ResourcePath = "Data/game_config";

    private ConfigDatabase? database;

    /// <summary>False before <see cref="Initialize"/> and after it has failed.</summary>
    public bool IsLoaded => database is not null;

    public ConfigDatabase Database => database ?? throw new InvalidOperationException("The config database is not loaded.");

    /// <summary>
    /// Locations count from 1, so 0 and -3 both become 1 while 4 stays 4.
    /// </summary>
    public static int NormalizeLocationLevel(int locationLevel) => Math.Max(1, locationLevel);

    public void Initialize()
    {
        // A missing resource stops initialization with an exception, as no lookup could work
        // without the data.
        var bytes = ResourceCatalog.Current.Load<byte[]>(ResourcePath)
            ?? throw new InvalidOperationException($"Unable to load config database from Resources/{ResourcePath}.");
        // The field is assigned last, so an exception while building leaves no half-made database
        // behind.
        database = new ConfigDatabase(new ConfigBinary(bytes));
    }

    public bool GetGadgetDataById(int id, [NotNullWhen(true)] out GadgetConfigData? gadget) =>
        Database.GadgetConfigDataTable.TryFind(id, out gadget);

    public bool TryGetSkillConfig(GadgetId gadgetId, [NotNullWhen(true)] out SkillConfig? skill) =>
        Database.SkillConfigTable.TryFindByGadgetId(gadgetId, out skill);

    public bool TryGetDroneSkillConfig(GadgetId gadgetId, [NotNullWhen(true)] out DroneSkillConfig? skill) =>
        Database.DroneSkillConfigTable.TryFindByGadgetId(gadgetId, out skill);

    public bool TryGetSpawnConfig(int id, [NotNullWhen(true)] out SpawnConfigNew? wave) =>
        Database.SpawnConfigNewTable.TryFind(id, out wave);

    /// <summary>
    /// Unlike TryGetSpawnConfig, this accepts another row when the exact id is absent.
    /// </summary>
    public SpawnConfigNew? GetClosestSpawnConfig(int id) => Database.SpawnConfigNewTable.FindClosest(id);

    public bool TryGetPrototypeItemConfig(int id, [NotNullWhen(true)] out PrototypeItemConfig? item) =>
        Database.PrototypeItemConfigTable.TryFind(id, out item);

    public bool TryGetPrototypeItemConfig(string? itemType, int level, [NotNullWhen(true)] out PrototypeItemConfig? item)
    {
        // The out value must be set before the checks, since a failed check skips the lookup that
        // would fill it.
        item = null;
        // Levels below 1 and blank types are turned away before the database is touched.
        return level >= 1 && !string.IsNullOrWhiteSpace(itemType)
            && Database.PrototypeItemConfigTable.TryFindByItemTypeAndLevel(itemType, level, out item);
    }

    public bool TryGetPrototypeLegendaryImbueConfig(
        string? itemType, string? imbueId, [NotNullWhen(true)] out PrototypeLegendaryImbueConfig? imbue)
    {
        imbue = null;
        return !string.IsNullOrWhiteSpace(itemType) && !string.IsNullOrWhiteSpace(imbueId)
            && Database.PrototypeLegendaryImbueConfigTable.TryFindByItemTypeAndImbueId(itemType, imbueId, out imbue);
    }

    /// <summary>
    /// A blank token means no items, not all of them.
    /// </summary>
    public IReadOnlyList<PrototypeItemConfig> GetPrototypeItemConfigs(string? dropToken) =>
        string.IsNullOrWhiteSpace(dropToken) ? [] : Database.PrototypeItemConfigTable.FindByDropToken(dropToken);

    public IReadOnlyList<PrototypeLegendaryImbueConfig> GetPrototypeLegendaryImbueConfigs(string? itemType) =>
        string.IsNullOrWhiteSpace(itemType) ? [] : Database.PrototypeLegendaryImbueConfigTable.FindByItemType(itemType);

    public IReadOnlyList<LocationPrototypeDropSequenceConfig> GetLocationPrototypeDropSequenceConfigs(
        int locationLevel, string? difficultyKey)
    {
        if (string.IsNullOrWhiteSpace(difficultyKey))
            return [];

        var steps = Database.LocationPrototypeDropSequenceConfigTable.FindByLocationLevel(NormalizeLocationLevel(locationLevel));
        // The difficulty key must match exactly, including case. Sorting makes the list follow
        // SequenceIndex whatever the order of the rows.
        return [.. steps.Where(step => step.DifficultyKey == difficultyKey).OrderBy(step => step.SequenceIndex)];
    }

    /// <summary>The highest threshold that the rescued hostages reach, or the location's lowest when they reach none.</summary>
    public bool TryGetLocationDifficulty(
        int locationLevel, int hostagesRescued, [NotNullWhen(true)] out LocationDifficultyConfig? difficulty)
    {
        // Invalid rows go first, so they can neither win nor serve as the fallback.
        var rows = Database.LocationDifficultyConfigTable.FindByLocationLevel(NormalizeLocationLevel(locationLevel))
            .Where(IsValidDifficultyConfig)
            .ToList();
        // With thresholds 3, 5 and 10, 7 rescued hostages give the row of 5, and 1 gives the row
        // of 3. Only a location without valid rows yields null.
        difficulty = rows.Where(row => row.HostagesRescued <= hostagesRescued).MaxBy(row => row.HostagesRescued)
            ?? rows.MinBy(row => row.HostagesRescued);
        return difficulty is not null;
    }

    /// <summary>
    /// The wave of exactly this number: the location's own, else that of the nearest lower one, else the generic.
    /// </summary>
    public bool TryGetLocationSpawnConfig(int locationLevel, int waveId, out NpcSpawnWaveConfig wave)
    {
        // For location 3 and wave 4, with such rows at locations 1 and 2, the one at 2 wins. No
        // match gives null.
        var row = WavesUpTo(locationLevel).Where(row => row.WaveId == waveId).MaxBy(row => row.LocationLevel);
        // ToWave turns null into null, which is what lets the generic table take over.
        var found = ToWave(row) ?? ToWave(Database.SpawnConfigNewTable.Find(waveId));
        // Holds the default value when nothing was found, so callers must check the result first.
        wave = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>The last wave up to this number. A nearer location counts for more than a nearer number.</summary>
    public NpcSpawnWaveConfig? GetClosestLocationSpawnConfig(int locationLevel, int waveId)
    {
        // Tuples compare by their first part, then their second. Asked for location 3 and wave 5,
        // location 3's wave 2 beats location 2's wave 5.
        var row = WavesUpTo(locationLevel).Where(row => row.WaveId <= waveId).MaxBy(row => (row.LocationLevel, row.WaveId));
        return ToWave(row) ?? ToWave(GetClosestSpawnConfig(waveId));
    }

    public bool TryGetItemVisualData(int itemId, out ItemVisualData visualData)
    {
        var item = Database.ItemConfigTable.Find(itemId);
        // An unknown item leaves the default value, told apart only by the false result.
        visualData = item is null ? default : new(itemId, item.IconSprite, item.DisplayName, item.Description, item.RarityId);
        return item is not null;
    }

    /// <summary>
    /// An unknown item gives null here, which doesn't equal Coins, so the answer is false.
    /// </summary>
    public bool IsSoftCurrencyItem(int itemId) => Database.ItemConfigTable.Find(itemId)?.DropType == DropLootType.Coins;

    /// <summary>
    /// Unknown items count as unstackable.
    /// </summary>
    public int GetMaxStackSize(int itemId) => Database.ItemConfigTable.Find(itemId)?.MaxStackSize ?? 1;

    /// <summary>
    /// Zero is allowed for rescued hostages and the damage multiplier, but the health percentage
    /// must be above 0.
    /// </summary>
    private static bool IsValidDifficultyConfig(LocationDifficultyConfig row) =>
        row is { LocationLevel: > 0, HostagesRescued: >= 0, NpcHpMultiplierPercent: > 0, NpcDamageMultiplier: >= 0 }
        && !string.IsNullOrWhiteSpace(row.DifficultyKey);

    private static NpcSpawnWaveConfig? ToWave(LocationSpawnConfig? row) =>
        row is null ? null : new(row.Id, row.LocationLevel, row.WaveId, row.DelayBeforeSeconds, row.NpcSpawnEntries);

    /// <summary>
    /// Generic rows belong to no location, so the level is 0, below any normalized one, and the id
    /// doubles as the wave number.
    /// </summary>
    private static NpcSpawnWaveConfig? ToWave(SpawnConfigNew? row) =>
        row is null ? null : new(row.Id, LocationLevel: 0, row.Id, row.DelayBeforeSeconds, row.NpcSpawnEntries);

    /// <summary>
    /// Includes lower locations, so that one without its own rows inherits theirs. The filter runs
    /// over the whole table each time the result is enumerated.
    /// </summary>
    private IEnumerable<LocationSpawnConfig> WavesUpTo(int locationLevel) =>
        Database.LocationSpawnConfigTable.All.Where(row => row.LocationLevel <= NormalizeLocationLevel(locationLevel));
}
