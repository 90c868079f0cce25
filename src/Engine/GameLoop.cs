using Engine.Audio;
using Engine.Input;
using Engine.Navigation;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Resources;
using Engine.Tweens;
using Engine.UI;
using R3;

namespace Engine;

/// <summary>
/// One run of the engine. The host creates it, steps it on whatever clock it likes and disposes it. Only one runs at a
/// time, on one thread (its start may be on another, see <see cref="StartAside"/>), and disposing it leaves nothing behind,
/// so a process can run many in turn.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private const int MaxPhysicsStepsPerFrame = 5;

    private static readonly List<Action> StaticResets = [];
    private static GameLoop? current;

    private readonly MainThreadContext mainThread;
    private double physicsBacklog;

    public GameLoop(PlatformServices platform, int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("Another game loop is still running.");

        current = this;
        Platform = platform;
        mainThread = MainThreadContext.Install();
        Frame.Reset();
        Randoms.Seed(seed);
        ObservableSystem.DefaultFrameProvider = FrameScheduler;
        ObservableSystem.DefaultTimeProvider = FrameTimeProvider.Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(Faults.Report);
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game loop is running.");

    /// <summary>Raised with true when the game goes to the background and false when it returns, strictly alternating.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised by <see cref="Quit"/>, before its pause, if there is one.</summary>
    public event Action? Quitting;

    public PlatformServices Platform { get; }

    /// <summary>
    /// Why the game cannot go on, once <see cref="Abort"/> was called. The host shows it and exits with a failure.
    /// </summary>
    public string? AbortReason { get; private set; }

    public SceneDirector Scenes { get; } = new();

    public ResourceCatalog Resources { get; } = new();

    public InputState Input { get; } = new();

    public CanvasSystem Canvases { get; } = new();

    public RenderWorld Rendering { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public NavMap Navigation { get; } = new();

    public AudioMixer Audio { get; } = new();

    /// <summary>The size of the drawable area in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>While paused, <see cref="Step"/> does nothing and no key is held.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Input.ReleaseAll();
            PauseChanged?.Invoke(value);
        }
    }

    internal ComponentScheduler Components { get; } = new();

    internal WorkScheduler FrameScheduler { get; } = new();

    internal WorkScheduler PhysicsScheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Has a static event or singleton cleared at every shutdown. Call it once, from a static constructor.</summary>
    public static void ResetOnShutdown(Action reset) => StaticResets.Add(reset);

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Platform.Reminders.ShowDue();
        if (IsPaused || AbortReason is not null)
            return;

        Frame.Advance(seconds);
        Input.BeginFrame();
        Canvases.Pointer.Dispatch(Input.PointerInputs);
        StepPhysics();
        Components.RunStarts();
        Components.RunUpdates();
        FrameScheduler.Run();
        Tweens.Run();
        mainThread.RunPosted();
        Components.RunLateUpdates();
        Canvases.UpdateLayout();
    }

    /// <summary>
    /// Runs <paramref name="start"/>, such as installing the content and loading the first scene, on another thread, so that
    /// the host can open its window meanwhile. Work that it leaves for the main thread, such as the rest of a task, waits for
    /// <see cref="Step"/>. Nothing else may use the loop until the returned task has ended.
    /// </summary>
    public Task StartAside(Action<GameLoop> start) => Task.Run(() =>
    {
        var hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        try
        {
            start(this);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(hostContext);
        }
    });

    /// <summary>
    /// Ends play for good because the player leaves, as by closing the window: the game is told, so that it keeps at once
    /// what it would have kept a little later, and is then paused unless it was already. Nothing is stepped afterwards.
    /// </summary>
    public void Quit()
    {
        Quitting?.Invoke();
        IsPaused = true;
    }

    /// <summary>Stops the game for good after this frame, for a fault that it cannot run with.</summary>
    public void Abort(string reason) => AbortReason ??= reason;

    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.UnloadAll();
        foreach (var reset in StaticResets.ToArray())
            reset();
        mainThread.Uninstall();
        current = null;
    }

    private void StepPhysics()
    {
        physicsBacklog = Math.Min(physicsBacklog + Frame.DeltaTime, MaxPhysicsStepsPerFrame * (double)Frame.PhysicsDeltaTime);
        while (physicsBacklog >= Frame.PhysicsDeltaTime && Frame.TimeScale > 0)
        {
            physicsBacklog -= Frame.PhysicsDeltaTime;
            Components.RunPhysicsSteps();
            Physics.Step();
            PhysicsScheduler.Run();
        }
    }
}
