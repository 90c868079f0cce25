/*
 * Holds one perk row: its texts, its rarity and effect numbers, and the conditions for offering
 * it. PerkEligibility tests the conditions, PerkOfferBudgetService reads the group key, and
 * PerkSelectionItem shows the texts and icon.
 */
using Engine.Rendering;
using Engine.Resources;
using Game.Logic.Gadgets.Services;
using MessagePack;

namespace Game.Features.Perks.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record PerkConfig
{
    public int Id { get; init; }

    /// <summary>From 1 to 4 (legendary).</summary>
    public int Rarity { get; init; }

    public PerkType PerkType { get; init; }

    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string Description { get; init => field = value ?? ""; } = "";

    public string ShortDescription { get; init => field = value ?? ""; } = "";

    /// <summary>
    /// Zero or less takes the perk out of the candidates; above zero it also serves as the value
    /// for the random draw within a group.
    /// </summary>
    public float DropChance { get; init; }

    /// <summary>When set, the perk is offered only through the budget of this group.</summary>
    public string OfferGroupKey { get; init => field = value ?? ""; } = "";

    public bool Unique { get; init; }

    public string IconPath { get; init => field = value ?? ""; } = "";

    /// <summary>A percent or a count, depending on the type.</summary>
    public int ValueIncrease { get; init; }

    public GadgetId? RequiredSkillGadgetId { get; init; }

    public GadgetId? RequiredAbilityGadgetId { get; init; }

    /// <summary>
    /// Null sets no level requirement, and it has no effect unless RequiredAbilityGadgetId is set.
    /// </summary>
    public int? RequiredAbilityUpgradeLevel { get; init; }

    public float? EffectValueA { get; init; }

    public float? EffectValueB { get; init; }

    public float? EffectValueC { get; init; }

    public float? EffectValueD { get; init; }

    [IgnoreMember]
    public Sprite? IconSprite => ResourceCatalog.Current.Load<Sprite>(IconPath);
}
