/*
 * Checks when weapons fire. Counter isolates the trigger, timing and magazine logic of Weapon,
 * because its Use only counts. The last two tests put guns in a player's hands instead, to check
 * freezing and piercing bullets.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Events;
using ActionKit.Pools;
using ActionKit.Weapons;

namespace Tests.ActionKit.Weapons;

public sealed class WeaponTests : FightTest
{
    [Theory]
    [InlineData(TriggerMode.SemiAutomatic)]
    [InlineData(TriggerMode.Automatic)]
    public void A_pull_and_release_within_one_frame_fires_exactly_once(TriggerMode mode)
    {
        var weapon = Spawn(new Counter { TriggerMode = mode, DelayBeforeUse = 0.2f });
        weapon.PullTrigger();
        weapon.ReleaseTrigger();
        // The release comes before the 0.2 s delay is over, yet the use still happens, and 3 s
        // leave time for an unwanted second one to show.
        Run(3);
        weapon.Uses.ShouldBe(1);
    }

    /// <summary>
    /// Ten seconds at 0.13 s give uses at 0, 0.13 and so on to 9.88, which is 77. At 30 frames a
    /// second, restarting the pause at the frame of each use would stretch it to 4 frames and give
    /// 75. A pause of 0.01 s is shorter than a frame, but each use needs a frame outside Use after
    /// it, so 300 frames give 150.
    /// </summary>
    [Theory]
    [InlineData(TriggerMode.SemiAutomatic, 30, 0.13f, 77)]
    [InlineData(TriggerMode.Automatic, 30, 0.13f, 77)]
    [InlineData(TriggerMode.Automatic, 144, 0.13f, 77)]
    [InlineData(TriggerMode.Automatic, 30, 0.01f, 150)]
    public void Pulling_every_frame_keeps_the_rate_and_shows_each_use_apart(TriggerMode mode, int rate, float pause, int uses)
    {
        FrameTime = 1f / rate;
        var weapon = Spawn(new Counter { TriggerMode = mode, TimeBetweenUses = pause });
        var seen = 0;
        for (var frame = 0; frame < 10 * rate; frame++)
        {
            var before = weapon.State;
            weapon.PullTrigger();
            Step();
            // Counts entries into Use, so two uses with no other state between them would leave
            // seen short.
            seen += before != WeaponState.Use && weapon.State == WeaponState.Use ? 1 : 0;
        }

        (weapon.Uses, seen).ShouldBe((uses, uses));
    }

    [Fact]
    public void A_held_trigger_empties_magazines_whose_numbers_may_change_at_any_time()
    {
        var weapon =
            Spawn(new Counter { TriggerMode = TriggerMode.Automatic, UsesMagazine = true, MagazineSize = 2, ReloadTime = 60 });
        weapon.PullTrigger();
        RunUntil(() => weapon.State == WeaponState.Reload);
        weapon.Uses.ShouldBe(2);

        (weapon.ReloadTime, weapon.MagazineSize) = (0.1f, 5);
        // Both new numbers apply to the reload already under way: it ends after 0.1 s, loads 5,
        // and one use leaves 4.
        Run(0.2f);
        (weapon.Uses, weapon.AmmoLoaded).ShouldBe((3, 4));
    }

    [Fact]
    public void Freezing_stops_movement_and_fire_until_it_is_lifted()
    {
        var player = SpawnPlayer(weapon: Fighters.AutoGun(magazine: 100));
        SpawnNpc(0, 5, health: 1e4f);
        Steer(0.2f, 0);
        Run(0.5f);
        var weapon = player.FindAbility<WeaponHolder>()!.CurrentWeapon!;

        // The stick is still tilted, so only the freeze can hold the player in place.
        player.Freeze();
        var frozen = (player.Transform.Position, weapon.AmmoLoaded);
        Run(1);
        (player.Transform.Position, weapon.AmmoLoaded).ShouldBe(frozen);

        player.Unfreeze();
        Run(0.5f);
        weapon.AmmoLoaded.ShouldBeLessThan(frozen.AmmoLoaded);
    }

    [Fact]
    public void A_piercing_bullet_is_the_instigator_hits_each_target_once_and_stops_at_a_wall()
    {
        Spawn(Arena.Wall(0, 7, 4, 0.1f));
        Character[] row = [SpawnNpc(0, 3), SpawnNpc(0, 5), SpawnNpc(0, 8)];
        // The 5 hits exceed the row of three, so it is the wall at z = 7 that spares the NPC at z
        // = 8.
        var gun = new Template("Gun", () =>
            new SceneObject("", new ProjectileWeapon(), new Pool { Template = Fighters.Bullet(Layers.Enemies, hits: 5) }));
        var player = SpawnPlayer(weapon: gun);
        List<SceneObject?> instigators = [];
        EventBus.Subscribe<DamageTaken>(taken => instigators.Add(taken.Instigator));

        Step();
        player.FindAbility<WeaponHolder>()!.StartShooting();
        Run(1);

        row.Select(npc => npc.Health!.CurrentHealth).ShouldBe([90, 90, 100]);
        instigators.ShouldAllBe(bullet => bullet != player.Object && bullet.BelongsTo(player.Object));
    }

    private sealed class Counter : Weapon
    {
        public int Uses { get; private set; }

        public override void Use() => Uses++;
    }
}
