using R3;

namespace Engine.Time;

/// <summary>The engine's beats as streams.</summary>
public static class Ticks
{
    /// <summary>After every frame's updates, at time scale 0 too.</summary>
    public static Observable<Unit> EveryFrame => Observable.EveryUpdate(GameLoop.Current.FrameScheduler);

    public static Observable<Unit> EveryPhysicsStep => Observable.EveryUpdate(GameLoop.Current.PhysicsScheduler);

    /// <summary>First after one period of scaled time, then once a period without drift.</summary>
    public static Observable<Unit> Every(float seconds) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), FrameTimeProvider.Scaled);
}
