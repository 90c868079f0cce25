/*
 * Loads the card rows, keyed by id through the base class, and adds lookups by rarity and by kind.
 */
using Game.Features.Gathering.Data;
using Game.Logic.Configs.Tables;

namespace Game.Features.CharacterUpgrades.Configs;

public sealed class CharacterUpgradeConfigTable : ConfigTable<CharacterUpgradeConfig>
{
    private readonly RowIndex<CharacterUpgradeConfig, DropRarity> byRarity;
    private readonly RowIndex<CharacterUpgradeConfig, CharacterUpgradeType> byUpgradeType;

    public CharacterUpgradeConfigTable(IRowSource source)
        : base(source, "character_upgrade_config", row => row.Id)
    {
        // Both keys may repeat across rows, for example one kind at several levels, which is why
        // the lookups return lists.
        byRarity = Index(row => row.Rarity);
        byUpgradeType = Index(row => row.UpgradeType);
    }

    public IReadOnlyList<CharacterUpgradeConfig> FindByRarity(DropRarity rarity) => byRarity.FindAll(rarity);

    public IReadOnlyList<CharacterUpgradeConfig> FindByUpgradeType(CharacterUpgradeType upgradeType) =>
        byUpgradeType.FindAll(upgradeType);
}
