/*
 * Adds up the effect values of the equipped items into one snapshot, keeping no state between
 * calls. An item counts towards a total only if both its core type and its effect type match. A
 * null container gives zero totals and empty lists.
 */
using Vorlo.Extraction.GridInventorySystem;
using static Game.Features.PrototypeItems.Application.PrototypeItemCoreTypes;
using static Game.Features.PrototypeItems.Application.PrototypeItemEffectTypes;

namespace Game.Features.PrototypeItems.Application;

public sealed class PrototypeEquippedEffectSnapshotBuilder : IPrototypeEquippedEffectSnapshotBuilder
{
    public PrototypeEquippedEffectSnapshot Build(GridInventoryContainerSnapshot? equipped)
    {
        // Row 0, column 3 comes before row 1, column 0, and the instance id settles ties. The list
        // is made once because each total walks it again.
        var items = (equipped?.Items ?? []).OrderBy(item => (item.TopLeft.Y, item.TopLeft.X, item.InstanceId.Value)).ToList();
        // One total serves both the weapon and the utility reload speed.
        var reload = Sum(Reload, ReloadSpeedPercent);
        return new PrototypeEquippedEffectSnapshot
        {
            Weapon = new(
                Sum(WeaponStat, CurrentWeaponDamagePercent),
                Sum(WeaponStat, CriticalChancePercent),
                Sum(WeaponStat, CriticalDamagePercent),
                Sum(WeaponStat, MagazineSizeFlat)),
            Player = new(Sum(PlayerStat, MovementSpeedPercent)),
            Healing = new(Sum(Healing, HealthPerFiveSeconds)),
            Reload = new(reload, reload),
            Utilities = [.. OfCoreType(ActiveUtility).Select(item => new PrototypeUtilityEffectSnapshot(item))],
            LegendaryModifiers =
            [
                .. from item in items
                   where item.IsImbued
                   select new PrototypeLegendaryModifierSnapshot(item.InstanceId, item.ItemType, item.LegendaryImbueId),
            ],
        };

        IEnumerable<GridInventoryItemSnapshot> OfCoreType(string coreType) =>
            items.Where(item => item.CoreType.Value == coreType);

        // Values of 10 and 15 give 25, and no match gives 0.
        double Sum(string coreType, string effectType) =>
            OfCoreType(coreType).Where(item => item.EffectType.Value == effectType).Sum(item => item.EffectValue);
    }
}
