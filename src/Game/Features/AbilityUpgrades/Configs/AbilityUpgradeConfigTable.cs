/*
 * Holds the ability upgrade rows with two indexes built once in the constructor: one gathers the
 * rows of an ability, the other finds the single row of an ability and level.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;
using Game.Logic.Gadgets.Services;

namespace Game.Features.AbilityUpgrades.Configs;

public sealed class AbilityUpgradeConfigTable : ConfigTable<AbilityUpgradeConfig>
{
    private readonly RowIndex<AbilityUpgradeConfig, GadgetId> byAbilityId;
    private readonly RowIndex<AbilityUpgradeConfig, (GadgetId, int)> byAbilityIdAndLevel;

    public AbilityUpgradeConfigTable(IRowSource source)
        : base(source, "ability_upgrade_config", row => row.Id)
    {
        byAbilityId = Index(row => row.AbilityId);
        // The pair is the key because neither part identifies a row alone: every ability may have
        // a level 2.
        byAbilityIdAndLevel = UniqueIndex(row => (row.AbilityId, row.Level));
    }

    /// <summary>
    /// Promises no order of levels; a caller that needs one must sort.
    /// </summary>
    public IReadOnlyList<AbilityUpgradeConfig> FindByAbilityId(GadgetId abilityId) => byAbilityId.FindAll(abilityId);

    public bool TryFindByAbilityIdAndLevel(GadgetId abilityId, int level, [NotNullWhen(true)] out AbilityUpgradeConfig? row) =>
        byAbilityIdAndLevel.TryFind((abilityId, level), out row);
}
