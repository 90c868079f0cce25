/*
 * Draws one row of the level list in the info window. SetData hides the row, shows a locked
 * placeholder that tells only the level at which it opens, or shows a full level whose icon and
 * text Describe picks.
 */
using Core.UI;
using Engine.Rendering;
using Engine.UI;
using Game.Features.AbilityUpgrades.Application;

namespace Game.Features.AbilityUpgrades.Presentation;

public sealed class AbilityUpgradeLevelItemView : Component
{
    public required SceneObject Root { get; init; }

    public required Label LevelText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Image IconImage { get; init; }

    public required SceneObject LockedRoot { get; init; }

    public required SceneObject OwnedRoot { get; init; }

    public Widget RowRectTransform => Root.Widget;

    public void SetData(ViewData data)
    {
        Root.Active = data.IsVisible;
        // The level is not read for a hidden row, whose snapshot may be a default value.
        if (!data.IsVisible)
            return;

        var level = data.Level;
        var isPlaceholder = level.PreviewKind == AbilityUpgradeLevelPreviewKind.LockedPlaceholder;
        (OwnedRoot.Active, LockedRoot.Active) = (!isPlaceholder, isPlaceholder || !level.IsOwned);
        // The icon and description are cleared because rows are reused, and would otherwise keep
        // what an earlier level showed.
        if (isPlaceholder)
        {
            LevelText.Text = $"Unlocks at Level {level.DisplayLevel}";
            (IconImage.Sprite, IconImage.Color, DescriptionText.Text) = (null, Color.Clear, "");
            return;
        }

        // The first fitting case wins: a legendary imbue shows its own icon and texts, then a
        // level with perks shows the first of them, and any other shows its damage gain. A gain of
        // 2.5 reads "Damage +2.5", and none reads "Damage 0".
        var (icon, description) = Describe(level, data.AbilityIcon);
        LevelText.Text = $"Level {level.DisplayLevel}";
        DescriptionText.Text = description;
        IconImage.ShowIconOrPlaceholder(icon);
    }

    private static (Sprite? Icon, string Text) Describe(AbilityUpgradeLevelSnapshot level, Sprite? abilityIcon) => level switch
    {
        { PreviewKind: AbilityUpgradeLevelPreviewKind.LegendaryImbue } =>
            (level.Icon, Lines(level.DisplayName, level.Description)),
        { UnlockedPerks: [var perk, ..] } => (perk.IconSprite, perk.Description),
        _ => (abilityIcon, $"Damage {level.BaseDamageIncrease:+0.#;-0.#;0}"),
    };

    /// <summary>
    /// Blank texts are dropped, so a missing name or description leaves no empty line.
    /// </summary>
    private static string Lines(params string[] texts) =>
        string.Join('\n', texts.Where(text => !string.IsNullOrWhiteSpace(text)));

    public readonly record struct ViewData(bool IsVisible, AbilityUpgradeLevelSnapshot Level, Sprite? AbilityIcon);
}
