/*
 * Measures on a shooting range what an equipped item really changes in play, instead of reading a
 * stat. Each case picks a measuring method by item type and runs it three times: with the item in
 * the bag, equipped, and back in the bag. Each method sets up its own starting conditions, so the
 * runs can be compared.
 */
using ActionKit.Weapons;

namespace Tests.Game.Features.PrototypeItems;

public sealed class EquippedStatTests : ShootingRangeTest
{
    [Theory]
    [InlineData("SmgBarrel", 10, 18)]
    [InlineData("Magazine", 30, 52)]
    [InlineData("Battery", 1.4, 1.4 / 1.6)]
    [InlineData("Boots", 6, 6 * 1.38)]
    [InlineData("Syringe", 0, 2 * 12)]
    public void An_item_changes_its_stat_only_while_it_is_equipped(string type, float plain, float improved)
    {
        // Chosen once, so the three measurements work the same way. The last arm serves the
        // syringe.
        Func<float> measure = type switch
        {
            "SmgBarrel" => BulletDamage,
            "Magazine" => ShotsInAMagazine,
            "Battery" => () => EmptyAndReload().ReloadSeconds,
            "Boots" => WalkingSpeed,
            _ => HealingInTenSeconds,
        };
        BootIntoRange();

        var item = Put(type, Bag, level: 3);
        measure().ShouldBe(plain, tolerance: 0.06);

        Grid.TryMoveItem(item, Equipped, new(0, 0)).Succeeded.ShouldBeTrue();
        measure().ShouldBe(improved, tolerance: 0.06);

        Grid.TryMoveItem(item, Bag, new(0, 0)).Succeeded.ShouldBeTrue();
        // Must return to the plain value, which shows that the effect ends with the equipping.
        measure().ShouldBe(plain, tolerance: 0.06);
    }

    private float ShotsInAMagazine()
    {
        // A larger magazine is filled only by the next reload.
        EmptyAndReload();
        return EmptyAndReload().Shots;
    }

    private (int Shots, float ReloadSeconds) EmptyAndReload()
    {
        // Gives the gun a target to fire at until the magazine is empty. Shots are counted as hits
        // on this dummy, so the count relies on every bullet hitting it.
        var dummy = DummyAt(0, 2);
        RunUntil(() => Gun.State == WeaponState.Reload, timeout: 15);
        // Taken in the frame in which the reload begins, so the difference below covers the reload
        // without the shooting.
        var start = Frame.Time;
        RunUntil(() => Gun.AmmoLoaded > 0);
        // Removed so that the next measurement starts with a dummy and a hit count of its own.
        dummy.Character.Object.Destroy();
        return (dummy.Hits.Count, Frame.Time - start);
    }

    private float HealingInTenSeconds()
    {
        // Starts at 50 to leave room for healing. The result is the gain alone, which is 0 without
        // the item.
        Player.Health!.SetHealth(50);
        Run(10.5f);
        return Player.Health.CurrentHealth - 50;
    }
}
