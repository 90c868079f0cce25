/*
 * Lets a player and an armed NPC fight, and checks that the outcome hardly depends on the frame
 * rate and that steady fire allocates nothing. The NPC runs the Hunter brain: it waits for a
 * target, follows it round obstacles, and shoots once a sphere cast finds the way clear. Chase,
 * InSight and Shoot dereference BrainTarget unchecked, so they rely on DetectTarget having found
 * one first.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Weapons;
using Engine.Physics;
using static ActionKit.Brains.BrainTransition;

namespace Tests.ActionKit;

public sealed class DuelTests : FightTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_duel_round_an_obstacle_goes_the_same_way_at_any_frame_rate(int rate)
    {
        FrameTime = 1f / rate;
        Spawn(Arena.Wall(0, -1, 30, 1));
        Spawn(Arena.Wall(2, 4, 10, 1));
        var player = SpawnPlayer(weapon: Fighters.AutoGun());

        // Pushes diagonally into the wall at z = −1, so the player slides along X to about 2.1
        // while z stays near −0.1.
        Steer(1, -1);
        Run(0.5f);
        Steer(0, 0);
        Run(0.5f);
        player.Transform.Position.X.ShouldBe(2.1f, 0.1f);
        player.Transform.Position.Z.ShouldBe(-0.1f, 0.02f);

        var enemy = SpawnNpc(1, 8, health: 150, Fighters.Gun(Layers.Player), Hunter());
        var weapon = player.FindAbility<WeaponHolder>()!.CurrentWeapon!;
        RunUntil(() => weapon.State == WeaponState.Reload);
        RunUntil(() => enemy.Condition == CharacterCondition.Dead);

        Frame.Time.ShouldBe(4.8f, 0.3f);
        player.Health!.CurrentHealth.ShouldBeInRange(40, 50);
    }

    [Fact]
    public void Firing_allocates_nothing_once_the_pools_are_warm()
    {
        // With 1e5 health both fighters outlast the 15 s; the drops in health afterwards prove
        // that they kept firing while allocations were measured.
        var player = SpawnPlayer(weapon: Fighters.AutoGun(), health: 1e5f);
        var enemy = SpawnNpc(0, 6, health: 1e5f, Fighters.Gun(Layers.Player), Hunter());
        Run(10);
        var before = (player.Health!.CurrentHealth, enemy.Health!.CurrentHealth);

        BytesAllocatedIn(5).ShouldBe(0);
        player.Health.CurrentHealth.ShouldBeLessThan(before.Item1);
        enemy.Health.CurrentHealth.ShouldBeLessThan(before.Item2);
    }

    /// <summary>
    /// Shoot has no transition, so the NPC stays in it.
    /// </summary>
    private static BrainBuilder Hunter() => new BrainBuilder()
        .State("Wait", [new Idle()], When(new DetectTarget(), "Chase"))
        .State("Chase", [new Chase()], When(new InSight(), "Shoot"))
        .State("Shoot", [new Idle(), new Shoot()]);

    private sealed class Chase : BrainAction
    {
        public override void Enter() => Character!.FindAbility<Pathfinding>()!.Follow(BrainTarget);
    }

    private sealed class InSight : BrainDecision
    {
        public override bool Decide()
        {
            // Cast 1 unit up with a radius of 0.3 against obstacles only, so characters in between
            // do not block the view.
            var way = BrainTarget!.Position - Transform.Position;
            return !PhysicsWorld.Current.SphereCast(
                Transform.Position + Vector3.UnitY, 0.3f, way, way.Length(), out _, Layers.Obstacles);
        }
    }

    private sealed class Shoot : BrainAction
    {
        public override void Perform()
        {
            var holder = Character!.FindAbility<WeaponHolder>()!;
            holder.CurrentWeapon!.Aim!.AimAlong(BrainTarget!.Position - Transform.Position);
            holder.StartShooting();
        }
    }
}
