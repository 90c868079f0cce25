/*
 * Checks how service scopes run their entry points, inject components and deliver messages. The
 * tests write what happens into one list of calls, which the scopes also hand to the entry points
 * and components, so the order of its lines is what is compared.
 */
using Engine.Composition;
using Engine.Messaging;

namespace Tests.Engine.Composition;

public sealed class ScopeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Entry_points_run_phase_by_phase_in_registration_order_and_a_failure_goes_to_the_inherited_handler()
    {
        var root = new Services(null, builder =>
        {
            builder.Instance(calls);
            builder.OnEntryPointFailure(exception => calls.Add(exception.Message));
        });
        var child = new Services(root, builder =>
        {
            builder.Scoped<Entry<int>>().AsEntryPoint();
            builder.Scoped<Failing>().AsEntryPoint();
            // Registered without being an entry point, so it runs no phase. It exists only once it
            // is resolved by hand below, and then shows up only when it is disposed.
            builder.Scoped<Entry<byte>>();
            builder.Scoped<Entry<char>>().AsEntryPoint();
        });

        child.Initialize();
        child.Start();
        child.Resolve<Entry<byte>>();
        // Only the root is disposed, and the child's services must go with it, the last made
        // first: Byte was resolved after the others.
        root.Dispose();

        calls.ShouldBe([
            "initialize Int32", "Boom", "initialize Char", "start Int32", "start Char", "async Int32", "async Char",
            "post Int32", "post Char", "dispose Byte", "dispose Char", "dispose Int32"]);
    }

    [Fact]
    public void Injection_reaches_base_classes_and_leaves_optional_members_alone()
    {
        UseServices(builder => builder.Instance(calls));

        var component = Spawn(new Derived());

        component.Calls.ShouldBeSameAs(calls);
        component.Fallback.ShouldBe("kept");
        // No Failing is registered in this scope, and a list of services is then empty rather than
        // an error.
        component.AllRegistered.ShouldBeEmpty();
    }

    [Fact]
    public void A_message_is_delivered_at_once_in_order_even_when_handlers_publish_and_unsubscribe()
    {
        var broker = new MessageBroker<int>();
        // Declared ahead of its subscription because the second handler, subscribed earlier, has
        // to capture it.
        IDisposable? third = null;
        broker.Subscribe(number =>
        {
            calls.Add($"first {number}");
            if (number == 1)
                broker.Publish(2);
        });
        broker.Subscribe(number =>
        {
            calls.Add($"second {number}");
            third!.Dispose();
        });
        third = broker.Subscribe(number => calls.Add($"third {number}"));

        // The first handler publishes 2 before the second has seen 1, so 2 runs through first and
        // second, which drops the third. Then 1 goes on to the second, which disposes the third
        // again without effect, and the third hears neither number.
        broker.Publish(1);

        calls.ShouldBe(["first 1", "first 2", "second 2", "second 1"]);
    }

    private sealed class Entry<T>(List<string> calls) : IInitializable, IStartable, IAsyncStartable, IPostStartable, IDisposable
    {
        public void Initialize() => Note("initialize");

        public void Start() => Note("start");

        public async Task StartAsync(CancellationToken token)
        {
            Note("async");
            // The note above comes before the first wait, so it is written during the start, ahead
            // of the post-start phase.
            await Wait.Seconds(1, token);
        }

        public void PostStart() => Note("post");

        public void Dispose() => Note("dispose");

        private void Note(string phase) => calls.Add($"{phase} {typeof(T).Name}");
    }

    private sealed class Failing : IInitializable
    {
        public void Initialize() => throw new InvalidOperationException("Boom");
    }

    private abstract class Base : Component
    {
        [Inject] private List<string> calls = null!;

        public List<string> Calls => calls;
    }

    private sealed class Derived : Base
    {
        [Inject(Optional = true)] public string Fallback = "kept";
        [Inject] public IReadOnlyList<Failing> AllRegistered = null!;
    }
}
