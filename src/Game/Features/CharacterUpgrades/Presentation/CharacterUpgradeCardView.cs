/*
 * Shows one slot of the upgrade grid as hidden, locked or unlocked, depending on the ViewData that
 * its parent passes to SetData.
 */
using Core.UI;
using Engine.UI;
using Game.Features.CharacterUpgrades.Configs;

namespace Game.Features.CharacterUpgrades.Presentation;

public sealed class CharacterUpgradeCardView : Component
{
    public required Button Button { get; init; }

    public required Image IconImage { get; init; }

    public required Label LevelText { get; init; }

    public required Label NameText { get; init; }

    public required SceneObject Root { get; init; }

    public required SceneObject LockedRoot { get; init; }

    public required SceneObject UnlockedRoot { get; init; }

    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    public Observable<Unit> OnClick => Button.Clicked;

    public void SetData(ViewData data)
    {
        Root.Active = data.IsVisible;
        // Only an owned card can be clicked, since a locked slot has no details to open.
        Button.Interactable = data is { IsVisible: true, Config: not null };
        if (!data.IsVisible)
            return;

        (LockedRoot.Active, UnlockedRoot.Active) = (data.Config is null, data.Config is not null);
        // A locked slot keeps its previous texts and icon, which belong to the unlocked look.
        if (data.Config is not { } card)
            return;

        // Rarity values count from 1 and panels from 0, so rarity 1 shows panel 0.
        RarityPanels.ShowOnly((int)card.Rarity - 1);
        NameText.Text = card.DisplayName;
        LevelText.Text = $"Lvl {card.Level}";
        IconImage.ShowIconOrPlaceholder(card.Icon);
    }

    /// <summary>
    /// IsVisible false means no slot at all; a visible slot with a null Config is a locked one.
    /// </summary>
    public readonly record struct ViewData(bool IsVisible, CharacterUpgradeConfig? Config);
}
