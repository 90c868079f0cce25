/*
 * Moves its object along a MovementTrajectory, then announces the arrival and retires the object.
 * Throw links the caller's token with the object's active token and awaits FlyAsync, which sets a
 * new position each frame. On arrival it plays the feedback, raises the static Arrived event and,
 * if DestroyOnArrival is set, awaits RetireAsync.
 */
using ActionKit.Feedbacks;
using ActionKit.Pools;
using Engine;

namespace Game.Logic.Gadgets.Components.Core;

public readonly record struct ThrowableProjectileArrival(ThrowableProjectile Source, Vector3 Position);

public sealed class ThrowableProjectile : Component
{
    /// <summary>
    /// The event is static, so without this its subscribers would outlive the shutdown of the game
    /// loop.
    /// </summary>
    static ThrowableProjectile() => GameLoop.ResetOnShutdown(() => Arrived = null);

    public static event Action<ThrowableProjectileArrival>? Arrived;

    public FeedbackPlayer? FeedbackOnLaunch { get; init; }

    public FeedbackPlayer? FeedbackOnArrival { get; init; }

    /// <summary>A pooled object goes back to its pool instead.</summary>
    public bool DestroyOnArrival { get; init; } = true;

    public float TimeToLiveAfterArrival { get; init; }

    /// <summary>
    /// Flies the object, which must be active already. Deactivating it cancels the flight just as the token does, because
    /// its pool may hand it out again at once.
    /// </summary>
    public async Task Throw(MovementTrajectory trajectory, CancellationToken token)
    {
        using var flight = CancellationTokenSource.CreateLinkedTokenSource(token, Object.ActiveToken);
        FeedbackOnLaunch?.Play(Transform.Position);
        await FlyAsync(trajectory, flight.Token);

        // FlyAsync drops the position that comes with the final false from Evaluate, so the object
        // still stands short of the end here.
        Transform.Position = trajectory.EndPosition;
        FeedbackOnArrival?.Play(Transform.Position);
        Arrived?.Invoke(new(this, Transform.Position));
        if (DestroyOnArrival)
            await RetireAsync(flight.Token);
    }

    private async Task FlyAsync(MovementTrajectory trajectory, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        var launchedAt = Frame.Time;
        while (trajectory.Evaluate(Frame.Time - launchedAt, out var position))
        {
            Transform.Position = position;
            await Wait.NextFrame(token);
        }
    }

    private async Task RetireAsync(CancellationToken token)
    {
        if (TimeToLiveAfterArrival > 0)
            await Wait.Seconds(TimeToLiveAfterArrival, token);

        // Feedback or an Arrived handler may have deactivated the object, and with no time to live
        // nothing else would notice before the release.
        token.ThrowIfCancellationRequested();
        if (Get<Pooled>() is { } pooled)
            pooled.Release();
        else
            Object.Destroy();
    }
}
