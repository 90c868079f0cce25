/*
 * Checks which enter, stay and exit calls a trigger makes as things come, go and are switched off.
 * Listen puts a listener on the trigger's object that writes each call into a shared list, and the
 * tests compare the whole list in order.
 */
using Engine.Physics;
using R3;

namespace Tests.Engine.Physics;

public sealed class TriggerTests : EngineTest
{
    private readonly List<string> heard = [];

    /// <summary>
    /// One frame lasts exactly one physics step, so the number of steps is the number of times that
    /// triggers are checked.
    /// </summary>
    public TriggerTests() => FrameTime = Frame.PhysicsDeltaTime;

    [Fact]
    public void A_motionless_visitor_enters_stays_in_every_step_and_exits_once()
    {
        var walker = Spawn(Arena.Walker(0, 0));
        Listen(new BoxCollider { IsTrigger = true });

        Step(3);
        walker.Transform.Position = new Vector3(5, 0, 0);
        Step(2);

        heard.ShouldBe(["enter Walker", "stay Walker", "stay Walker", "exit Walker"]);
    }

    [Fact]
    public void A_visitor_that_vanishes_exits_but_a_trigger_that_is_switched_off_starts_afresh()
    {
        var floor = Spawn(Arena.Floor());
        var trigger = Listen(new SphereCollider { IsTrigger = true });

        Step();
        // Switching off forgets the visitor without an exit, so the floor enters a second time.
        trigger.Enabled = false;
        trigger.Enabled = true;
        Step();
        floor.Destroy();
        Step(2);

        heard.ShouldBe(["enter Floor", "enter Floor", "exit Floor"]);
    }

    [Fact]
    public void A_trigger_senses_only_solids_of_other_objects_on_its_layers()
    {
        Spawn(Arena.Floor());
        Spawn(new SphereCollider { IsTrigger = true });
        // Each candidate fails for its own reason: the floor by its layer, the other sphere
        // because it is a trigger, and the box because it shares the trigger's object.
        Listen(new SphereCollider { IsTrigger = true, Detects = ~Layers.Ground }).Object.Add(new BoxCollider());

        Step();

        heard.ShouldBeEmpty();
    }

    [Fact]
    public void A_swept_trigger_meets_the_nearest_thing_first_and_nothing_once_it_is_spent()
    {
        Spawn(Arena.Wall(0, 8, 4, 0.1f));
        Spawn(Arena.Walker(0, 4));
        Spawn(Arena.Walker(0, 12));
        var bullet = Listen(new SphereCollider { IsTrigger = true, IsSwept = true, Radius = 0.1f, Center = Vector3.UnitY });
        // Spends the bullet at the wall, so the walker behind it at z = 12 is never reported.
        bullet.Entered.Where(other => other.Object.Layer == Layers.Obstacles).Subscribe(_ => bullet.Object.Active = false);

        // One jump carries it past all three, so only the sweep between the two places can find
        // them, nearest first.
        bullet.Transform.Position = new Vector3(0, 0, 20);
        Step();

        heard.ShouldBe(["enter Walker", "enter Wall"]);
    }

    private Collider Listen(Collider trigger)
    {
        Spawn(trigger).Object.Add(new Listener(heard));
        return trigger;
    }

    private sealed class Listener(List<string> heard) : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other) => heard.Add($"enter {other.Object.Name}");

        public void OnTriggerStayed(Collider other) => heard.Add($"stay {other.Object.Name}");

        public void OnTriggerExited(Collider other) => heard.Add($"exit {other.Object.Name}");
    }
}
