using Engine;
using Engine.Composition;
using Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Tests.Support;

/// <summary>A fresh engine on a manual clock. A test fails if anything logs an error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    private static EngineTest? latest;

    private readonly List<ConsoleEntry> log = [];

    protected EngineTest()
    {
        // A test whose constructor failed was never disposed, and must not take all later ones down with it.
        latest?.ShutDown();
        latest = this;
        EngineConsole.Written += log.Add;
        Loop = new GameLoop(new PlatformServices(Storage, Clock), seed: 1);
    }

    protected GameLoop Loop { get; private set; }

    protected MemoryStorage Storage { get; } = new();

    protected ManualClock Clock { get; } = new();

    protected IReadOnlyList<ConsoleEntry> Log => log;

    protected float FrameTime { get; set; } = 1 / 60f;

    public virtual void Dispose()
    {
        ShutDown();
        GC.SuppressFinalize(this);
        log.Where(entry => entry.Level >= LogLevel.Error).ShouldBeEmpty();
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Loop.Step(FrameTime);
        }
    }

    /// <summary>
    /// Shuts the engine down without a warning, and starts a new one on the same clock and storage, or on one that stands
    /// in front of it.
    /// </summary>
    protected void RestartEngine(int seed = 1, IStorage? storage = null)
    {
        Loop.Dispose();
        Loop = new GameLoop(new PlatformServices(storage ?? Storage, Clock), seed);
    }

    protected void Run(float seconds) => Step(Scalar.CeilToInt(seconds / FrameTime - 0.001f));

    protected void RunUntil(Func<bool> condition, float timeout = 10)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            waited.ShouldBeLessThan(timeout, "The awaited condition never came true.");
            Step();
        }
    }

    /// <summary>Steps until the task ends, and passes on its failure.</summary>
    protected void Finish(Task task, float timeout = 10)
    {
        RunUntil(() => task.IsCompleted, timeout);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task, float)"/>
    protected T Finish<T>(Task<T> task, float timeout = 10)
    {
        RunUntil(() => task.IsCompleted, timeout);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Brings an object to life in the active scene.</summary>
    protected SceneObject Spawn(SceneObject root) => Loop.Scenes.Active.Add(root);

    /// <summary>Brings a component to life on an object of its own.</summary>
    protected T Spawn<T>(T component, Vector3 at = default) where T : Component
    {
        Spawn(component.OnNewObject().Object.At(at));
        return component;
    }

    /// <summary>
    /// Opens an active scene whose scope has the platform, messaging, logging and the given services, and injects what is
    /// spawned.
    /// </summary>
    protected Services UseServices(Action<ScopeBuilder> configure)
    {
        Loop.Scenes.Register("Test", () => new SceneLayout(new TestScope(builder =>
        {
            builder.AddPlatform(Loop.Platform);
            builder.AddMessaging();
            builder.AddLogging(ConsoleLoggerFactory.Instance);
            configure(builder);
        })));
        Loop.Scenes.Active = Loop.Scenes.Load("Test");
        return Loop.Scenes.Active.Services!;
    }

    /// <summary>Asserts that entries with this text were logged, and excuses them.</summary>
    protected void ShouldHaveLogged(LogLevel level, string text, int times = 1) =>
        log.RemoveAll(entry => entry.Level == level && entry.ToString().Contains(text))
            .ShouldBe(times, $"Expected \"{text}\" at {level}. The rest of the log:\n{string.Join('\n', log)}");

    /// <summary>Excuses everything logged so far, for a test that has judged <see cref="Log"/> itself.</summary>
    protected void ForgetLog() => log.Clear();

    protected void ShouldHaveLoggedError(string text, int times = 1) => ShouldHaveLogged(LogLevel.Error, text, times);

    private void ShutDown()
    {
        Loop.Dispose();
        EngineConsole.Written -= log.Add;
    }
}
