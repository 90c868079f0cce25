/*
 * Shows one card in full: name, level, description, icon, rarity and stat lines. Callers use Open
 * with a ViewData, which fills the widgets and then hands over to the base popup. The stat text
 * comes from static helpers that need no popup instance.
 */
using Core.UI;
using Engine.UI;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.CharacterUpgrades.Configs;
using Vorlo.Core.Extensions;

namespace Game.Features.CharacterUpgrades.Presentation;

public sealed class CharacterUpgradeDetailsPopupView : AnimatedPopupView
{
    public required Button CloseButton { get; init; }

    public required Label DescriptionText { get; init; }

    public required Image IconImage { get; init; }

    public required Label LevelText { get; init; }

    public required Label NameText { get; init; }

    public required Label StatsText { get; init; }

    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    /// <summary>
    /// Uses the filtered stat lines, so an empty second stat leaves no blank row. The format keeps
    /// at most one decimal: MaxHp 10 and CritChance 2.5 give "+10% Max HP" above "+2.5% Crit
    /// Chance".
    /// </summary>
    public static string BuildStatsText(CharacterUpgradeConfig card) => string.Join('\n',
        CharacterUpgradeStatCalculator.GetDeltas(card)
            .Select(stat => $"+{stat.ValuePercent:0.#}% {GetStatDisplayName(stat.StatType)}"));

    public static string GetStatDisplayName(CharacterUpgradeStatType stat) => stat switch
    {
        CharacterUpgradeStatType.MaxHp => "Max HP",
        CharacterUpgradeStatType.DamageReduction => "Damage Reduction",
        CharacterUpgradeStatType.HealingEfficiency => "Healing Efficiency",
        CharacterUpgradeStatType.CritChance => "Crit Chance",
        CharacterUpgradeStatType.CritDamage => "Crit Damage",
        CharacterUpgradeStatType.Evasion => "Evasion",
        CharacterUpgradeStatType.Damage => "Damage",
        CharacterUpgradeStatType.MovementSpeed => "Movement Speed",
        CharacterUpgradeStatType.FireRate => "Fire Rate",
        _ => "Unknown",
    };

    /// <summary>
    /// Fills the widgets before the base Open call, so the popup does not start to appear with the
    /// previous card's content.
    /// </summary>
    public Task Open(ViewData data)
    {
        var card = data.Config;
        NameText.Text = card.DisplayName;
        LevelText.Text = $"Level {card.Level}";
        DescriptionText.Text = card.Description;
        StatsText.Text = BuildStatsText(card);
        IconImage.ShowIconOrPlaceholder(card.Icon);
        RarityPanels.ShowOnly((int)card.Rarity - 1);
        return Open();
    }

    protected override void OnCreate() => CloseButton.Clicked.AddListenerTask(CloseWithClick);

    public readonly record struct ViewData(CharacterUpgradeConfig Config);
}
