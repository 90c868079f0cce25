/*
 * Pins down the order in which scenes, objects and components go through their hooks, what ends
 * with them, and how placement passes from parent to child. Most tests share one list of calls:
 * each probe writes its name and the hook into it, and the injected service adds its own entries.
 * A test changes the scene, advances frames where hooks wait for one, and compares the list. The
 * placement tests at the end leave the list alone and read transforms instead.
 */
using System.Runtime.CompilerServices;
using Engine.Composition;
using Microsoft.Extensions.Logging;
using R3;

namespace Tests.Engine.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_injects_all_then_initializes_then_creates_all_then_starts()
    {
        // An inactive child is injected with the rest of the scene but gets no create or enable,
        // so "c" appears once in the whole test.
        var hidden = new SceneObject("hidden", new Probe("c", calls)) { Active = false };
        var scope = new TestScope(builder =>
        {
            // The service takes this list in its constructor, which puts its entries in the same
            // sequence as those of the probes.
            builder.Instance(calls);
            builder.Scoped<Service>().AsEntryPoint();
        });
        Loop.Scenes.Register("Level", () => new SceneLayout(
            scope,
            new SceneObject("a", new Probe("a", calls)).WithChildren(hidden),
            new SceneObject("b", new Probe("b", calls))));

        Loop.Scenes.Load("Level");
        // Loading goes as far as enable by itself; start waits for the first frame.
        Took("a inject", "c inject", "b inject", "initialize", "a create", "a enable", "b create", "b enable");

        Step();
        Took("a start", "b start", "a update", "b update", "a late", "b late");

        Finish(Loop.Scenes.UnloadAsync("Level"));
        // Unloading may run frames that add further updates, so only the tail is compared. Objects
        // are destroyed in reverse order, and the service is disposed after them.
        calls.TakeLast(5).ShouldBe(["a disable", "b disable", "b destroy", "a destroy", "dispose"]);
    }

    [Fact]
    public void Activation_runs_the_hooks_of_a_whole_branch_at_once_and_creates_only_the_first_time()
    {
        var child = new Probe("child", calls).OnNewObject();
        var parent = Spawn(new SceneObject("parent") { Active = false }.WithChildren(child.Object));
        // With no arguments this asserts that nothing has been called: spawning an inactive branch
        // runs no hooks.
        Took();

        parent.Active = true;
        Took("child create", "child enable");

        parent.Active = false;
        Took("child disable");
        (child.Enabled, child.Object.Active, child.Object.IsActiveInHierarchy).ShouldBe((true, true, false));

        parent.Active = true;
        // No frame ran during the first activation, so the start is still due and comes now, after
        // the second enable.
        Step();
        Took("child enable", "child start", "child update", "child late");
    }

    [Fact]
    public void A_component_that_disables_itself_while_being_created_is_neither_enabled_nor_started()
    {
        Spawn(new Probe("a", calls) { WhenCreated = probe => probe.Enabled = false });
        // Three frames give a late enable or start the chance to show up.
        Step(3);

        Took("a create");
    }

    [Fact]
    public void Subscriptions_end_on_destruction_and_routines_on_deactivation()
    {
        var probe = Spawn(new Probe("a", calls));
        var heard = 0;
        // The subscription is tied to the component's destruction, not to its activity, so it
        // still hears the frame after deactivation. That makes heard 1, and it stays 1 once the
        // probe is destroyed.
        Ticks.EveryFrame.Subscribe(_ => heard++).AddTo(probe);
        // This wait holds the object's active token and the next one the destroy token, so
        // deactivation cancels the first and leaves the second pending.
        var routine = Wait.Seconds(5, probe.Object.ActiveToken).AsTask();
        var task = Wait.Seconds(5, probe.DestroyToken).AsTask();

        probe.Object.Active = false;
        Step();
        (routine.IsCanceled, task.IsCompleted, heard).ShouldBe((true, false, 1));

        probe.Object.Destroy();
        Step();
        (task.IsCanceled, heard, probe.IsAlive()).ShouldBe((true, 1, false));
    }

    [Fact]
    public void A_hook_that_throws_or_destroys_a_neighbour_disturbs_nobody_else()
    {
        var victim = new Probe("victim", calls);
        Spawn(new Probe("a", calls)
        {
            WhenUpdated = probe =>
            {
                victim.Object.Destroy();
                throw new InvalidOperationException("Boom");
            },
        });
        // Spawned between "a" and "b", the victim is destroyed before its own turn in the same
        // frame, so it never notes an update, while "b" still does.
        Spawn(victim);
        Spawn(new Probe("b", calls));

        Step();

        calls.Where(call => call.EndsWith("update")).ShouldBe(["a update", "b update"]);
        ShouldHaveLogged(LogLevel.Critical, "Boom");
    }

    [Fact]
    public void What_a_loading_scene_spawns_is_injected_and_goes_with_it_unless_it_is_made_persistent()
    {
        var template = new Template<Probe>("Spawned", () => new Probe("spawned", calls).OnNewObject());
        Probe? passing = null, kept = null;
        // The spawning happens inside a create hook, while the scene is still loading, so both
        // copies belong to that scene at first.
        var spawner = new Probe("spawner", calls) { WhenCreated = _ => (passing, kept) = (template.Spawn(), template.Spawn()) };
        Loop.Scenes.Register("Level", () => new SceneLayout(new TestScope(_ => { }), spawner.OnNewObject().Object));

        var scene = Finish(Loop.Scenes.LoadAsync("Level"));
        // The move has to come before the unload, or this copy would go with the scene as the
        // other one does.
        Loop.Scenes.Persistent.Add(kept!.Object);
        Loop.Scenes.Unload(scene);

        calls.Count(call => call == "spawned inject").ShouldBe(2);
        (passing.IsAlive(), kept.IsRunning).ShouldBe((false, true));
    }

    [Fact]
    public void A_scene_that_has_gone_leaves_nothing_for_the_runtime_to_keep()
    {
        var scope = new TestScope(builder =>
        {
            builder.Instance(calls);
            builder.Scoped<Service>().AsEntryPoint();
        });
        // The object is made inside the factory, so the registration, which outlives the scene,
        // holds no reference to it. The probe's list outlives it too, but contains only strings.
        Loop.Scenes.Register("Level", () => new SceneLayout(scope, new SceneObject("Crate", new Probe("crate", calls))));
        var gone = PlayAndUnload("Level");
        Step();

        GC.Collect();

        // Selecting the keys makes a failure name the parts that are still held.
        gone.Where(part => part.Value.IsAlive).Select(part => part.Key).ShouldBeEmpty();
    }

    [Fact]
    public void World_placement_follows_the_parents_and_survives_a_change_of_parent()
    {
        var child = new SceneObject("child").At(new Vector3(0, 0, 1));
        var parent = Spawn(new SceneObject("parent").At(new Vector3(5, 0, 0), yaw: 90).WithChildren(child));
        // A yaw of 90 turns the child's local (0, 0, 1) into (1, 0, 0), which added to the
        // parent's (5, 0, 0) gives (6, 0, 0).
        child.Transform.Position.DistanceTo(new Vector3(6, 0, 0)).ShouldBe(0, 1e-5);

        // Doubling the scale doubles the child's offset and moves it to x = 7. The child is
        // detached there, so the parent's later move to the origin must not carry it along.
        parent.Transform.LocalScale = new Vector3(2);
        child.SetParent(null, keepWorldPlacement: true);
        parent.Transform.Position = Vector3.Zero;

        child.Transform.Position.DistanceTo(new Vector3(7, 0, 0)).ShouldBe(0, 1e-5);
        child.Transform.Forward.DistanceTo(Vector3.UnitX).ShouldBe(0, 1e-5);
        child.Transform.Scale.ShouldBe(new Vector3(2));
    }

    [Fact]
    public void A_child_sees_every_move_of_its_parents_however_seldom_it_is_read()
    {
        var leaf = new SceneObject("leaf").At(new Vector3(0, 0, 1));
        var root = Spawn(new SceneObject("root").WithChildren(new SceneObject("middle").WithChildren(leaf)));
        foreach (var x in (ReadOnlySpan<float>)[1, 2, 3])
        {
            root.Transform.Position = new Vector3(x, 0, 0);
            // The root is read between two moves while the leaf is not. The second move must still
            // reach the leaf two levels down: for x = 2 it has to be at 20, not at 2.
            _ = root.Transform.Position;
            root.Transform.Position = new Vector3(x * 10, 0, 0);

            leaf.Transform.Position.ShouldBe(new Vector3(x * 10, 0, 1));
        }
    }

    [Fact]
    public void A_moved_child_follows_its_new_parent_and_not_its_old_one()
    {
        var child = new SceneObject("child").At(new Vector3(0, 0, 1));
        var (first, second) = (Spawn(new SceneObject("first").WithChildren(child)), Spawn(new SceneObject("second")));
        // Reading the position before and after the change of parent gives a remembered value the
        // chance to go stale.
        _ = child.Transform.Position;

        second.AddChild(child);
        _ = child.Transform.Position;
        // If the child still followed its old parent, this move would show as x = 5. The new
        // parent's z of 3 and the child's own 1 make 4.
        first.Transform.Position = new Vector3(5, 0, 0);
        second.Transform.Position = new Vector3(0, 0, 3);

        child.Transform.Position.ShouldBe(new Vector3(0, 0, 4));
        (first.Children.Length, second.Children.Length).ShouldBe((0, 1));
    }

    private void Took(params string[] expected)
    {
        // The whole list has to match, and is then emptied, so each check covers just the calls
        // since the one before.
        calls.ShouldBe(expected);
        calls.Clear();
    }

    /// <summary>Apart, so that no local of the test still holds the scene.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Dictionary<string, WeakReference> PlayAndUnload(string name)
    {
        var scene = Loop.Scenes.Load(name);
        Step();
        var root = scene.Roots[0];
        Dictionary<string, WeakReference> parts = new()
        {
            ["scene"] = new(scene),
            ["object"] = new(root),
            ["component"] = new(root.Require<Probe>()),
            ["service"] = new(scene.Services!.Resolve<Service>()),
        };
        Loop.Scenes.Unload(scene);
        return parts;
    }

    private sealed class Service(List<string> calls) : IInitializable, IDisposable
    {
        public void Initialize() => calls.Add("initialize");

        public void Dispose() => calls.Add("dispose");
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? WhenCreated { get; init; }

        public Action<Probe>? WhenUpdated { get; init; }

        protected override void OnCreate() => Note("create", WhenCreated);

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update", WhenUpdated);

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        [Inject]
        private void Inject() => Note("inject");

        private void Note(string hook, Action<Probe>? then = null)
        {
            // The entry is written before the callback runs, so a hook that throws or destroys
            // something is still on record.
            calls.Add($"{name} {hook}");
            then?.Invoke(this);
        }
    }
}
