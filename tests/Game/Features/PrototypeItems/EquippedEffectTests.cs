/*
 * Checks which effects the items in the equipped grid add up to. Each test places items, reads the
 * current snapshot through Effects and compares the totals or the order of the lists; the raid is
 * already started by the constructor.
 */
using Game.Features.PrototypeItems.Application;

namespace Tests.Game.Features.PrototypeItems;

public sealed class EquippedEffectTests : PrototypeItemsTest
{
    public EquippedEffectTests() => StartRaid();

    private PrototypeEquippedEffectSnapshot Effects => Get<PrototypeEquippedEffectService>().CurrentSnapshot;

    [Fact]
    public void Stats_add_up_over_the_equipped_grid_and_the_bag_gives_nothing()
    {
        Put(Barrel, 0, 0);
        var better = Put(Barrel + 1, 1, 0);
        Put(Battery, 2, 0);
        Put(LateBoots, 0, 0, Bag);
        // Keeps the snapshot from before the move, whose values must not change afterwards. The
        // barrels give 10 and 20, so damage falls from 30 to 10 once the better one is in the bag.
        var before = Effects;

        Model.TryMoveItem(better, Bag, new(5, 0));

        (before.Weapon, before.Reload, before.Player).ShouldBe((new(30, 0, 0, 0), new(10, 10), new(0)));
        Effects.Weapon.DamagePercent.ShouldBe(10);
    }

    [Fact]
    public void Skills_and_imbues_are_listed_in_reading_order()
    {
        var lower = Put(Grenade, 0, 2);
        var upper = Put(Grenade, 4, 1);
        var barrel = Put(Barrel, 0, 1);
        Model.TryAssignLegendaryImbue(lower, "Pull");
        Model.TryAssignLegendaryImbue(barrel, "Tail");

        // Rows count before columns: upper lies in row 1 and comes first, although it was placed
        // later and further right.
        Effects.Utilities.Select(skill => skill.InstanceId).ShouldBe([upper, lower]);
        // The barrel in row 1 precedes the grenade in row 2, although its imbue was assigned
        // second.
        Effects.LegendaryModifiers.Select(modifier => modifier.ImbueId).ShouldBe(["Tail", "Pull"]);
    }
}
