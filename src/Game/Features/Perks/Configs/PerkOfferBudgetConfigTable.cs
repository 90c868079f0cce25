/*
 * Loads the budget rows keyed by Id and adds a lookup by profile key.
 */
using Game.Logic.Configs.Tables;

namespace Game.Features.Perks.Configs;

public sealed class PerkOfferBudgetConfigTable : ConfigTable<PerkOfferBudgetConfig>
{
    private readonly RowIndex<PerkOfferBudgetConfig, string> byProfileKey;

    public PerkOfferBudgetConfigTable(IRowSource source)
        : base(source, "perk_offer_budget_config", row => row.Id)
    {
        // Not unique, because one profile has a row for each group it budgets.
        byProfileKey = Index(row => row.ProfileKey);
    }

    public IReadOnlyList<PerkOfferBudgetConfig> FindByProfileKey(string profileKey) => byProfileKey.FindAll(profileKey);
}
