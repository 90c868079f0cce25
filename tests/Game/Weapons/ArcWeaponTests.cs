/*
 * Fires arcing projectile weapons in a simulated fight and follows the shell they launch. The
 * weapons draw from a pool of one object, so its first entry is the shell whose position gets
 * checked.
 */
using ActionKit.Pools;
using ActionKit.Weapons;
using Engine.Rendering;
using Game.Weapons;

namespace Tests.Game.Weapons;

public sealed class ArcWeaponTests : FightTest
{
    private static readonly Template Shell = new("Shell", () => new SceneObject("", new GrenadeProjectile { Speed = 10 }));

    private readonly Pool pool = new() { Template = Shell, Size = 1 };

    private Vector3 ShellPosition => pool.Objects[0].Transform.Position;

    [Fact]
    public void A_shell_flies_its_arc_and_stays_on_the_stored_point()
    {
        var mortar = FireMortar(new Vector3(0, 0, 24));
        Run(1);
        // One second covers half of the 24 units, at a height of 3; two more seconds outlast the
        // flight, so the shell rests on the point and the stored target is cleared.
        ShellPosition.DistanceTo(new Vector3(0, 3, 12)).ShouldBeLessThan(0.3f);
        Run(2);
        (ShellPosition, mortar.TargetPosition).ShouldBe((new Vector3(0, 0, 24), null));
    }

    [Fact]
    public void A_shell_that_is_reused_in_mid_air_has_forgotten_its_flight()
    {
        FireMortar(new Vector3(0, 0, 24));
        Run(1);
        // Switching the shell off frees the pool's one object, so the spawn reuses it; leftover
        // flight would carry it away from (1, 1, 1) during the next two seconds.
        pool.Objects[0].Active = false;
        pool.Spawn(Vector3.One);
        Run(2);
        ShellPosition.ShouldBe(Vector3.One);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_delayed_launch_stops_quietly_once_its_owner_is_gone_or_dead(bool destroyed)
    {
        var owner = SpawnNpc(0, 0);
        var mortar = FireMortar(Vector3.UnitZ, delay: 1);
        // The owner is set after Shoot and lost halfway through the one-second delay, so the
        // launch has to look at it when the delay ends.
        mortar.Owner = owner;
        mortar.Object.SetParent(owner.Object);
        Run(0.5f);

        if (destroyed)
            owner.Object.Destroy();
        else
            owner.Health!.Kill();
        Run(1);
        (pool.Objects[0].Active, mortar.TargetPosition).ShouldBe((false, Vector3.UnitZ));
    }

    [Fact]
    public void A_grenade_is_previewed_while_aiming_thrown_on_release_and_flies_on_after_its_arc()
    {
        var line = new BeamLine();
        var player = SpawnPlayer(weapon: new Template("Hand", () =>
            new SceneObject("", pool, line, new GrenadeProjectileWeapon { TrajectoryLine = line, TrajectorySteps = 3 })));
        var hand = player.FindAbility<WeaponHolder>()!.HoldOffset;

        Controls.Aim.Press();
        Run(0.2f);
        line.Enabled.ShouldBeTrue();
        line.Points[1].DistanceTo(hand + new Vector3(0.3f, 3, 5)).ShouldBeLessThan(0.001f);

        Controls.Aim.Release();
        Run(1.3f);
        line.Enabled.ShouldBeFalse();
        // Unlike the mortar's shell, the grenade keeps moving after its arc, past z 11 and below y
        // 0.
        ShellPosition.Z.ShouldBeGreaterThan(11);
        ShellPosition.Y.ShouldBeLessThan(0);
    }

    private CannoneerProjectileWeapon FireMortar(Vector3 target, float delay = 0)
    {
        // A zero offset radius makes the landing point exact.
        var mortar = new CannoneerProjectileWeapon { RandomTargetOffsetRadius = 0, ProjectileDelay = delay };
        Spawn(new SceneObject("Mortar", pool, mortar));
        mortar.SetTargetPosition(target);
        mortar.Shoot();
        return mortar;
    }
}
