/*
 * Carries both card lists and the selected detail together, so views always draw from one refresh.
 */
namespace Game.Features.AbilityUpgrades.Application;

public readonly record struct AbilityUpgradeViewState(
    IReadOnlyList<AbilityUpgradeCardSnapshot> AvailableCards,
    IReadOnlyList<AbilityUpgradeCardSnapshot> UnavailableCards,
    AbilityUpgradeDetailSnapshot? SelectedDetail)
{
    /// <summary>
    /// Its lists are empty rather than null, as views enumerate them at once.
    /// </summary>
    public static AbilityUpgradeViewState Empty { get; } = new([], [], null);
}
