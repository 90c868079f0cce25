/*
 * Shows one perk as a clickable card. SetData stores the view data and fills the widgets, and
 * OnClick later emits that same data, so PerksSelectionView learns which perk and card were
 * chosen. Disabling the card resets its highlight and scale for the next use.
 */
using Core.UI;
using Engine.Tweens;
using Engine.UI;
using Game.Features.Perks.Configs;
using static Game.Features.Perks.Configs.PerkType;

namespace Game.Features.Perks.Presentation;

public sealed class PerkSelectionItem : Component
{
    private const int LegendaryRarity = 4;
    private const float PunchStrength = 0.25f;
    private const float PunchSeconds = 0.3f;

    /// <summary>
    /// Read at the moment of the click, so OnClick can be subscribed to before SetData runs.
    /// </summary>
    private ViewData? viewData;

    public required Label NameText { get; init; }

    public required Label ImprovementText { get; init; }

    public required Image Icon { get; init; }

    public required Button Button { get; init; }

    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    /// <summary>Lit by a legendary perk, until the card is disabled.</summary>
    public IReadOnlyList<SceneObject> SelectionAnimationPanels { get; init; } = [];

    /// <summary>A card that was never filled gives none.</summary>
    public Observable<ViewData?> OnClick => Button.Clicked.Select(_ => viewData);

    public void SetData(ViewData data)
    {
        viewData = data;
        var perk = data.Config;
        NameText.Text = perk.DisplayName;
        Icon.Sprite = perk.IconSprite;
        // A written short description wins; without one the text is built from the type and
        // ValueIncrease.
        ImprovementText.Text = string.IsNullOrWhiteSpace(perk.ShortDescription) ? FormatValue(perk) : perk.ShortDescription;
        if (perk.Rarity == LegendaryRarity)
            SetAnimationPanels(true);
        // Rarity counts from 1 and panels from 0, so rarity 4 shows the panel at index 3.
        RarityPanels.ShowOnly(perk.Rarity - 1);
    }

    public void SelectionHighlight() => Transform.PunchScale(PunchStrength, PunchSeconds);

    protected override void OnDisable()
    {
        SetAnimationPanels(false);
        // A punch cut short by disabling could leave the card at an in-between scale.
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The sign and unit come from the type: a value of 20 reads "20%" for DamageIncrease, "+20"
    /// for ScatteredBullets and "-20%" for SkillCooldownReduction. Types not listed give an empty
    /// text.
    /// </summary>
    private static string FormatValue(PerkConfig perk) => perk.PerkType switch
    {
        DamageIncrease or FasterReload => $"{perk.ValueIncrease}%",
        BiggerMagazine => $"{perk.ValueIncrease}",
        SkillRadiusIncrease or SkillDamageIncrease or SkillPushbackForceIncrease or SkillFireRateIncrease
            or SkillDurationIncrease => $"+{perk.ValueIncrease}%",
        SkillActivationCountIncrease or ScatteredBullets or SkillDroneCountIncrease => $"+{perk.ValueIncrease}",
        SkillCooldownReduction => $"-{perk.ValueIncrease}%",
        _ => "",
    };

    private void SetAnimationPanels(bool lit)
    {
        foreach (var panel in SelectionAnimationPanels)
            panel.Active = lit;
    }

    /// <summary>
    /// Index is the card's position in the view, which uses it to find the card to highlight.
    /// </summary>
    public sealed record ViewData(PerkConfig Config, int Index);
}
