/*
 * Builds the game's config tables from one row source and offers each as a typed property. The
 * constructor passes each table through Add, which also puts it in a common list, so code can
 * either ask for a particular table or walk through them all. Tables that need only a key lookup
 * are plain ConfigTable instances, given a table name and a key here; the others have classes of
 * their own. Properties have no setters, so the set of tables is fixed once the constructor
 * returns.
 */
using Game.Features.AbilityUpgrades.Configs;
using Game.Features.CharacterUpgrades.Configs;
using Game.Features.DailyBonus.Configs;
using Game.Features.Extraction.Configs;
using Game.Features.Items.Configs;
using Game.Features.Perks.Configs;
using Game.Features.PrototypeItems.Configs;
using Game.Features.Skills.Configs;
using Game.Features.Spawning.Configs;
using Game.Features.World.Configs;
using Game.Logic.Configs.Tables;
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Configs;

/// <summary>Every table of the game, read-only.</summary>
public sealed class ConfigDatabase
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the list is ready for the first
    /// Add.
    /// </summary>
    private readonly List<IConfigTable> tables = [];

    /// <summary>
    /// Tables are made one after another, and an exception from any of them leaves the caller
    /// without a database.
    /// </summary>
    public ConfigDatabase(IRowSource source)
    {
        AbilityUpgradeConfigTable = Add(new AbilityUpgradeConfigTable(source));
        CharacterUpgradeConfigTable = Add(new CharacterUpgradeConfigTable(source));
        // The string names the table in the source and the lambda picks the key, so both must
        // agree with the data.
        CharacterUpgradeOrderConfigTable =
            Add(new ConfigTable<CharacterUpgradeOrderConfig>(source, "character_upgrade_order_config", row => row.Id));
        DailyBonusConfigTable = Add(new DailyBonusConfigTable(source));
        DroneSkillConfigTable = Add(new DroneSkillConfigTable(source));
        ExperienceLevelConfigDataTable = Add(new ExperienceLevelConfigDataTable(source));
        GadgetConfigDataTable = Add(new GadgetConfigDataTable(source));
        ItemConfigTable = Add(new ConfigTable<ItemConfig>(source, "item_config", row => row.Id));
        // Keyed by the item that is taken apart, so a lookup starts from the source item's id and
        // not from an id of the row.
        ItemDisassemblyConfigTable =
            Add(new ConfigTable<ItemDisassemblyConfig>(source, "item_disassembly_config", row => row.SourceItemId));
        LevelUnlockConfigTable = Add(new LevelUnlockConfigTable(source));
        LocationDifficultyConfigTable = Add(new LocationDifficultyConfigTable(source));
        LocationPerkOfferProfileSequenceConfigTable = Add(new LocationPerkOfferProfileSequenceConfigTable(source));
        LocationPrototypeDropSequenceConfigTable = Add(new LocationPrototypeDropSequenceConfigTable(source));
        LocationSpawnConfigTable = Add(new LocationSpawnConfigTable(source));
        PerkConfigTable = Add(new PerkConfigTable(source));
        PerkOfferBudgetConfigTable = Add(new PerkOfferBudgetConfigTable(source));
        // Keyed by position in the sequence, since that is what callers look up.
        PerkOfferProfileSequenceConfigTable =
            Add(new ConfigTable<PerkOfferProfileSequenceConfig>(
                source, "perk_offer_profile_sequence_config", row => row.SequenceIndex));
        PrototypeItemConfigTable = Add(new PrototypeItemConfigTable(source));
        PrototypeLegendaryImbueConfigTable = Add(new PrototypeLegendaryImbueConfigTable(source));
        SkillConfigTable = Add(new SkillConfigTable(source));
        // Separate from spawn_config_new below: the two have different row types and names, and a
        // change to one doesn't reach the other.
        SpawnConfigTable = Add(new ConfigTable<SpawnConfig>(source, "spawn_config", row => row.Id));
        SpawnConfigEntryTable = Add(new SpawnConfigEntryTable(source));
        SpawnConfigNewTable = Add(new ConfigTable<SpawnConfigNew>(source, "spawn_config_new", row => row.Id));
    }

    /// <summary>
    /// The same list under a read-only type, in the order in which the constructor adds the tables.
    /// </summary>
    public IReadOnlyList<IConfigTable> Tables => tables;

    public AbilityUpgradeConfigTable AbilityUpgradeConfigTable { get; }

    public CharacterUpgradeConfigTable CharacterUpgradeConfigTable { get; }

    public ConfigTable<CharacterUpgradeOrderConfig> CharacterUpgradeOrderConfigTable { get; }

    public DailyBonusConfigTable DailyBonusConfigTable { get; }

    public DroneSkillConfigTable DroneSkillConfigTable { get; }

    public ExperienceLevelConfigDataTable ExperienceLevelConfigDataTable { get; }

    public GadgetConfigDataTable GadgetConfigDataTable { get; }

    public ConfigTable<ItemConfig> ItemConfigTable { get; }

    public ConfigTable<ItemDisassemblyConfig> ItemDisassemblyConfigTable { get; }

    public LevelUnlockConfigTable LevelUnlockConfigTable { get; }

    public LocationDifficultyConfigTable LocationDifficultyConfigTable { get; }

    public LocationPerkOfferProfileSequenceConfigTable LocationPerkOfferProfileSequenceConfigTable { get; }

    public LocationPrototypeDropSequenceConfigTable LocationPrototypeDropSequenceConfigTable { get; }

    /// <summary>
    /// Holds waves tied to a location; GameConfigService tries these before the generic ones.
    /// </summary>
    public LocationSpawnConfigTable LocationSpawnConfigTable { get; }

    public PerkConfigTable PerkConfigTable { get; }

    public PerkOfferBudgetConfigTable PerkOfferBudgetConfigTable { get; }

    public ConfigTable<PerkOfferProfileSequenceConfig> PerkOfferProfileSequenceConfigTable { get; }

    public PrototypeItemConfigTable PrototypeItemConfigTable { get; }

    public PrototypeLegendaryImbueConfigTable PrototypeLegendaryImbueConfigTable { get; }

    public SkillConfigTable SkillConfigTable { get; }

    public ConfigTable<SpawnConfig> SpawnConfigTable { get; }

    public SpawnConfigEntryTable SpawnConfigEntryTable { get; }

    /// <summary>
    /// GameConfigService uses these rows as generic waves, with the row id as the wave number.
    /// </summary>
    public ConfigTable<SpawnConfigNew> SpawnConfigNewTable { get; }

    /// <summary>
    /// Returns the table under its concrete type, so a property can be assigned in the same
    /// expression. A new table must go through here too, or it will be missing from Tables.
    /// </summary>
    private T Add<T>(T table) where T : IConfigTable
    {
        tables.Add(table);
        return table;
    }
}
