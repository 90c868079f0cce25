/*
 * Draws one ability card in the upgrade section and exposes its click. SetData does all the work:
 * it hides the card when there is no data, and otherwise fills in texts, icon, shard bar and
 * markers from the snapshot. The shard values come from the extension properties in ShardProgress.
 */
using Core.UI;
using Engine.UI;
using Game.Features.AbilityUpgrades.Application;
using Vorlo.Core.Extensions;

namespace Game.Features.AbilityUpgrades.Presentation;

public sealed class AbilityUpgradeCardView : Component
{
    public required SceneObject Root { get; init; }

    public required Button Button { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>
    /// The nullable parts may be absent from a layout; SetData reaches them through the TrySet
    /// helpers, so it needs no check for each.
    /// </summary>
    public Image? ShardFill { get; init; }

    public Label? CostText { get; init; }

    public Image? CostImage { get; init; }

    public Label? LevelText { get; init; }

    public SceneObject? LockedRoot { get; init; }

    public SceneObject? UnLockedRoot { get; init; }

    public IReadOnlyList<Label> NameText { get; init; } = [];

    public SceneObject? UpgradeAlertRoot { get; init; }

    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    public Observable<Unit> OnClick => Button.Clicked;

    public void SetData(ViewData data)
    {
        Root.Active = data.IsVisible;
        // Set before the early return, so a hidden or locked card can't keep a clickable button
        // from its previous data.
        Button.Interactable = data is { IsVisible: true, Card.IsUnlocked: true };
        if (data is not { IsVisible: true, Card: { } card })
            return;

        UnLockedRoot.TrySetActive(card.IsUnlocked);
        LockedRoot.TrySetActive(!card.IsUnlocked);
        UpgradeAlertRoot.TrySetActive(card.HasShardsForUpgrade);
        // Rarity counts from 1 and the panels from 0, so rarity 3 shows the panel at index 2.
        RarityPanels.ShowOnly(card.Rarity - 1);
        foreach (var label in NameText)
            label.Text = card.DisplayName;
        LevelText.TrySetText($"Lvl {card.CurrentLevel}");
        CostText.TrySetText(card.ShardText);
        CostImage.TrySetSprite(card.ShardCostIcon);
        ShardFill.TrySetFill(card.ShardFraction);
        IconImage.ShowIconOrPlaceholder(card.Icon);
    }

    public readonly record struct ViewData(bool IsVisible, AbilityUpgradeCardSnapshot? Card);
}
