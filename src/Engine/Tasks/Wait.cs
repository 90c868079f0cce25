namespace Engine.Tasks;

/// <summary>
/// What a task can wait for. Every wait takes at least one frame, allocates nothing once warm, and may be awaited once.
/// Cancelling resumes the task at once, inside the call that cancels, with an <see cref="OperationCanceledException"/>.
/// </summary>
public static class Wait
{
    public static ValueTask Seconds(float seconds, CancellationToken token = default) =>
        Waiter.Begin(new(Frames: 1, Seconds: seconds), token);

    public static ValueTask UnscaledSeconds(float seconds, CancellationToken token = default) =>
        Waiter.Begin(new(Frames: 1, Seconds: seconds, Unscaled: true), token);

    public static ValueTask NextFrame(CancellationToken token = default) => Frames(1, token);

    public static ValueTask Frames(int count, CancellationToken token = default) =>
        Waiter.Begin(new(Frames: Math.Max(1, count)), token);

    /// <summary>Unlike the other waits, this one goes straight on when the condition already holds.</summary>
    public static ValueTask Until(Func<bool> condition, CancellationToken token = default) =>
        !token.IsCancellationRequested && condition() ? default : Waiter.Begin(new(Frames: 1, Condition: condition), token);
}
