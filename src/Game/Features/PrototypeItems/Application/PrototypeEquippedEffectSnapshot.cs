/*
 * Holds the summed effects of the equipped items in init-only properties, so a consumer can keep
 * one instance while the grid moves on to the next. Totals left unset are zero.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>What the equipped grid gives. Both lists run row by row from the top, each row from the left.</summary>
public sealed class PrototypeEquippedEffectSnapshot
{
    public static PrototypeEquippedEffectSnapshot Empty { get; } = new();

    public PrototypeWeaponEffectSnapshot Weapon { get; init; }

    public PrototypePlayerEffectSnapshot Player { get; init; }

    public PrototypeHealingEffectSnapshot Healing { get; init; }

    public PrototypeReloadEffectSnapshot Reload { get; init; }

    /// <summary>
    /// The spread copies the given list, so later changes to the caller's list do not show here.
    /// </summary>
    public IReadOnlyList<PrototypeUtilityEffectSnapshot> Utilities { get; init => field = [.. value]; } = [];

    public IReadOnlyList<PrototypeLegendaryModifierSnapshot> LegendaryModifiers { get; init => field = [.. value]; } = [];
}

/// <summary>
/// Percentages are whole numbers, so 25 means 25 percent, and MagazineSizeFlat is a number of
/// rounds added to the base size.
/// </summary>
public readonly record struct PrototypeWeaponEffectSnapshot(
    double DamagePercent, double CriticalChancePercent, double CriticalDamagePercent, double MagazineSizeFlat);

public readonly record struct PrototypePlayerEffectSnapshot(double MovementSpeedPercent);

public readonly record struct PrototypeHealingEffectSnapshot(double HealthPerFiveSeconds);

public readonly record struct PrototypeReloadEffectSnapshot(
    double CurrentWeaponReloadSpeedPercent, double UtilityReloadSpeedPercent);

public readonly record struct PrototypeLegendaryModifierSnapshot(
    GridInventoryItemInstanceId InstanceId, GridInventoryItemType ItemType, string ImbueId);
