/*
 * Holds the trigger of an automatic weapon until its stock of 10 rounds, or 7 when clamped, has
 * been fired and the weapon destroys itself.
 */
using ActionKit.Feedbacks;
using ActionKit.Weapons;
using Game.Weapons;

namespace Tests.Game.Weapons;

public sealed class WeaponAmmoNoInventoryTests : EngineTest
{
    /// <summary>
    /// With magazines of 3, the unclamped stock goes out as 3 + 3 + 3 + 1, so a part-filled last
    /// magazine must still fire.
    /// </summary>
    [Theory]
    [InlineData(true, true, 7)]
    [InlineData(true, false, 10)]
    [InlineData(false, true, 7)]
    public void A_weapon_fires_its_whole_stock_and_no_more(bool usesMagazine, bool clamps, int shots)
    {
        var fired = 0;
        var weapon = new ProjectileWeapon
        {
            TriggerMode = TriggerMode.Automatic,
            UsesMagazine = usesMagazine,
            MagazineSize = 3,
            DestroyWhenEmpty = true,
            UsedFeedback = [new CallbackFeedback(() => fired++)],
        };
        Spawn(new SceneObject("Gun", weapon,
            new WeaponAmmoNoInventory { InitialAmmoStock = 10, MaxAmmo = 7, ClampToMaxAmmo = clamps }));

        weapon.PullTrigger();
        Run(20);
        (fired, weapon.IsDestroyed).ShouldBe((shots, true));
    }
}
