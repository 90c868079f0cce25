/*
 * Refreshes the character upgrades, and the ability section if there is one, before the base class
 * opens the canvas, so that it opens with current values.
 */
using Core.UI;
using Game.Features.AbilityUpgrades.Presentation;
using Game.Features.CharacterUpgrades.Presentation;

namespace Game.Views.Lobby.Inventory;

public sealed class UpgradeView : CanvasUIView
{
    public AbilityUpgradeSectionView? AbilityUpgradeView { get; init; }

    public required CharacterUpgradeView CharacterUpgradeView { get; init; }

    public override Task Open()
    {
        AbilityUpgradeView?.Refresh();
        CharacterUpgradeView.Refresh();
        return base.Open();
    }
}
