/*
 * Translates the imbues of equipped items into perk configs and hands them to the unique perk
 * store. Each effect snapshot goes through Synchronize, which looks up every modifier's config row
 * with FindPerk, converts it with ToPerk and activates the perks that the store returns. Clearing
 * hands the store an empty list.
 */
using Core.Diagnostics;
using Game.Features.Perks.Configs;
using Game.Features.PrototypeItems.Configs;
using Game.Features.UniquePerks.Services;
using Game.Logic.Configs;
using Effects = Game.Features.PrototypeItems.Application.PrototypeItemEffectTypes;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Keeps the imbue of every equipped item active as a unique perk.</summary>
public sealed class PrototypeUniquePerkImbueAdapter(
    PrototypeEquippedEffectService effects,
    GameConfigService config,
    UniquePerkRuntimeStore store,
    UniquePerkEffectService perkEffects,
    ILogger<PrototypeUniquePerkImbueAdapter> logger) : IInitializable, IDisposable
{
    private const string PrototypeOfferGroupKey = "prototype_legendary_imbue";
    private const int LegendaryRarity = 4;

    public void Initialize()
    {
        effects.SnapshotChanged += Synchronize;
        // Applies the present state at once, since items equipped before the subscription would
        // otherwise wait for the next change.
        Synchronize(effects.CurrentSnapshot);
    }

    public void ClearUniquePerks() => store.SetPrototypeActivePerks([]);

    public void Dispose()
    {
        // Unsubscribed before clearing, so that a later snapshot can't fill the store again.
        effects.SnapshotChanged -= Synchronize;
        ClearUniquePerks();
    }

    /// <summary>
    /// Maps the effect type to a perk type and decides which fields carry the row's numbers. An
    /// unknown effect type gives null without a log entry.
    /// </summary>
    private static PerkConfig? ToPerk(PrototypeLegendaryImbueConfig imbue)
    {
        // Negative values count as 0. Effects that need a whole number use the rounded count, the
        // others the amount itself; SmgCriticalTail also has a floor of 1, so 0.4 becomes 1.
        var amount = Math.Max(0, imbue.Value);
        var count = Scalar.RoundToInt(amount);
        return imbue.EffectType switch
        {
            Effects.SmgCriticalTail => Perk(PerkType.SmgCriticalTail, a: Math.Max(1, amount)),
            Effects.SmgRadialFifthShot => Perk(PerkType.SmgRadialFifthShot, count, Secondary(Effects.ShotInterval)),
            Effects.GrenadeDelayedPull => Perk(PerkType.GrenadeDelayedPull, a: amount, b: Secondary(Effects.RadiusMultiplier)),
            Effects.GrenadeCluster => Perk(PerkType.GrenadeCluster, count, Secondary(Effects.RadiusMultiplier)),
            Effects.EmpStun => Perk(PerkType.EmpStun, a: amount),
            Effects.EmpVulnerability => Perk(PerkType.EmpVulnerability, count),
            Effects.DronePermanentSlow => Perk(PerkType.DronePermanentSlow, count),
            Effects.DroneChainProjectile => Perk(PerkType.DroneChainProjectile, count, Secondary(Effects.SearchRadius)),
            Effects.ShotgunPushback => Perk(PerkType.ShotgunPushback, count),
            Effects.ShotgunPassthrough => Perk(PerkType.ShotgunPassthrough),
            _ => null,
        };

        // Yields the secondary value only if the row names the expected parameter. A
        // GrenadeCluster row with value 3 and ShotInterval as its secondary type gives a count of
        // 3 and no radius multiplier.
        float? Secondary(string effectType) => imbue.SecondaryEffectType == effectType ? imbue.SecondaryValue : null;

        // Fills the fields common to all imbues. A number left out stays 0 for the value and null
        // for the two effect values, which keeps an absent parameter distinct from a zero.
        PerkConfig Perk(PerkType type, int value = 0, float? a = null, float? b = null) => new()
        {
            Id = imbue.Id,
            Rarity = LegendaryRarity,
            PerkType = type,
            DisplayName = imbue.DisplayName,
            Description = imbue.Description,
            ShortDescription = imbue.Description,
            OfferGroupKey = PrototypeOfferGroupKey,
            Unique = true,
            IconPath = imbue.IconPath,
            ValueIncrease = value,
            EffectValueA = a,
            EffectValueB = b,
        };
    }

    private void Synchronize(PrototypeEquippedEffectSnapshot snapshot)
    {
        // The whole list is handed over each time, not just the changes. Only the perks that the
        // store returns are activated, and the input may hold nulls for imbues without a perk.
        foreach (var activated in store.SetPrototypeActivePerks(snapshot.LegendaryModifiers.Select(FindPerk)))
            perkEffects.OnUniquePerkActivated(activated);
    }

    /// <summary>
    /// The id alone doesn't identify a row, so the lookup uses the item type too.
    /// </summary>
    private PerkConfig? FindPerk(PrototypeLegendaryModifierSnapshot modifier)
    {
        var (itemType, imbueId) = (modifier.ItemType.Value, modifier.ImbueId);
        if (config.Database.PrototypeLegendaryImbueConfigTable.TryFindByItemTypeAndImbueId(itemType, imbueId, out var imbue))
            return ToPerk(imbue);

        // Goes through OncePer because Synchronize meets the same missing row again at every
        // snapshot.
        logger.OncePer(this).ZLogError(
            $"Unable to apply prototype legendary imbue {imbueId:@imbue-id} for item type {itemType:@item-type} because its config row is missing.");
        return null;
    }
}
