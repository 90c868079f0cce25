/*
 * Draws one stat of the selected ability: its label, its present value and the change that the
 * next level brings. Rows without a stat are hidden by the info window through IsVisible.
 */
using Engine.UI;
using Game.Features.AbilityUpgrades.Application;

namespace Game.Features.AbilityUpgrades.Presentation;

public sealed class AbilityUpgradeStatView : Component
{
    public required SceneObject Root { get; init; }

    public required Label LabelText { get; init; }

    public required Label CurrentValueText { get; init; }

    public required SceneObject BonusRoot { get; init; }

    public required Label BonusText { get; init; }

    public void SetData(ViewData data)
    {
        Root.Active = data.IsVisible;
        if (!data.IsVisible)
            return;

        var stat = data.Stat;
        LabelText.Text = stat.Label;
        CurrentValueText.Text = $"{stat.CurrentValue:0.#}";
        BonusRoot.Active = stat.HasNextValue;
        // Shows the difference with its sign, not the next value: going from 10 to 12.5 reads
        // "+2.5", and from 3 to 2 reads "-1".
        if (stat.HasNextValue)
            BonusText.Text = $"{stat.NextValue - stat.CurrentValue:+0.#;-0.#;0}";
    }

    public readonly record struct ViewData(bool IsVisible, AbilityUpgradeStatSnapshot Stat);
}
