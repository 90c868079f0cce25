/*
 * Checks that spike and gun traps stay idle until the SpawnerStateStore reports that spawning has
 * begun, and how they behave from then on. The store is registered as a service, so StartWave
 * changes the same object the traps consult. Cross carries a walker through the spike zone, and
 * running the loop supplies the time on which both traps depend.
 */
using ActionKit.Damage;
using ActionKit.Weapons;
using Engine.Physics;
using Game;
using Game.Logic.Spawners;
using Game.Logic.Traps;
using R3;

namespace Tests.Game.Logic.Traps;

public sealed class TrapTests : EngineTest
{
    private static readonly Vector3 Away = new(9, 0, 0);

    private readonly SpawnerStateStore store = new();

    public TrapTests() => UseServices(builder => builder.Instance(store));

    [Fact]
    public void Spikes_run_one_cycle_for_the_player_once_the_waves_have_begun()
    {
        var (spikes, warning) = (new SceneObject("Spikes"), new SceneObject("Warning") { Active = false });
        var zone = new SphereCollider { Radius = 1, IsTrigger = true };
        Spawn(new SceneObject("Trap", zone, new SpikeTrapComponent
        {
            DamageOnTouch = new DamageArea(),
            MovablePart = spikes.Transform,
            Effects = warning,
            TriggerCollider = zone,
            Config = new(MoveDistance: 2),
        }).WithChildren(spikes, warning));
        // The two walkers are built alike, so the tag set on the next line is what lets the trap
        // tell them apart.
        var (player, npc) = (Spawn(Arena.Walker(9, 0)), Spawn(Arena.Walker(9, 0)));
        player.Tag = Tags.Player;

        Cross(player);
        StartWave();
        Cross(npc);
        // One check covers both earlier crossings: the player before the wave and the NPC after
        // it.
        warning.Active.ShouldBeFalse();

        Cross(player);
        (warning.Active, spikes.Transform.LocalPosition.Y).ShouldBe((true, -2));
        // This crossing begins about 2.4 seconds after the one that set the trap off. The spikes
        // are back at 0 but it starts no new cycle; the next, some 3 seconds later, does.
        Run(2.2f);
        Cross(player);
        (warning.Active, spikes.Transform.LocalPosition.Y).ShouldBe((false, 0));
        Run(3);
        Cross(player);
        (warning.Active, spikes.Transform.LocalPosition.Y).ShouldBe((true, -2));
    }

    [Fact]
    public void A_gun_trap_fires_on_its_beat_once_the_waves_have_begun()
    {
        var gun = Fighters.Gun(Layers.Player).Spawn();
        Spawn(new ProjectileTrapComponent { Weapon = gun, Settings = new(ShootingDelay: 0.4f) });

        Run(0.9f);
        Loop.Scenes.FindAll<Projectile>().ShouldBeEmpty();
        StartWave();
        // Two whole delays of 0.4 fit into 0.9 seconds, hence two projectiles; a third would need
        // 1.2.
        Run(0.9f);

        Loop.Scenes.FindAll<Projectile>().Count.ShouldBe(2);
    }

    private void StartWave() => store.StartSpawning(new SpawnWaveState(new ReactiveProperty<int>(), 0, 1));

    /// <summary>
    /// The stay at the origin, inside the zone of radius 1, has to last some frames for the trigger
    /// to notice it, and the walker must leave again so that the next call counts as a fresh entry.
    /// </summary>
    private void Cross(SceneObject walker)
    {
        walker.At(Vector3.Zero);
        Run(0.1f);
        walker.At(Away);
        Run(0.1f);
    }
}
