/*
 * Loads the perk rows keyed by Id and indexes them by rarity and by type with rarity. Both indexes
 * are built in the constructor.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;

namespace Game.Features.Perks.Configs;

public sealed class PerkConfigTable : ConfigTable<PerkConfig>
{
    private readonly RowIndex<PerkConfig, int> byRarity;
    private readonly RowIndex<PerkConfig, (PerkType, int)> byPerkTypeAndRarity;

    public PerkConfigTable(IRowSource source)
        : base(source, "perk_config", row => row.Id)
    {
        byRarity = Index(row => row.Rarity);
        // A type may recur at different rarities, but the pair of the two is meant to identify one
        // row.
        byPerkTypeAndRarity = UniqueIndex(row => (row.PerkType, row.Rarity));
    }

    public IReadOnlyList<PerkConfig> FindByRarity(int rarity) => byRarity.FindAll(rarity);

    public bool TryFindByPerkTypeAndRarity(PerkType perkType, int rarity, [NotNullWhen(true)] out PerkConfig? row) =>
        byPerkTypeAndRarity.TryFind((perkType, rarity), out row);
}
