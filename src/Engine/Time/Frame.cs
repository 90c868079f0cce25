namespace Engine.Time;

/// <summary>
/// The clock of the running frame, in seconds. Scaled time obeys <see cref="TimeScale"/>; unscaled time does not.
/// </summary>
public static class Frame
{
    public const float PhysicsDeltaTime = 0.02f;

    /// <summary>A longer hitch slows the game down instead of making everything jump.</summary>
    public const float MaxDeltaTime = 0.1f;

    public static long Count { get; private set; }

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>Takes effect with the next frame. At 0 physics stops, while updates and UI input go on.</summary>
    public static float TimeScale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Frames per second that the host should aim at; 0 or less follows the display.</summary>
    public static int TargetRate { get; set; }

    private static double ExactTime { get; set; }

    private static double ExactUnscaledTime { get; set; }

    internal static double Now(bool unscaled) => unscaled ? ExactUnscaledTime : ExactTime;

    internal static void Advance(float seconds)
    {
        Count++;
        UnscaledDeltaTime = Math.Clamp(seconds, 0, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        ExactUnscaledTime += UnscaledDeltaTime;
        ExactTime += DeltaTime;
    }

    internal static void Reset()
    {
        Count = TargetRate = 0;
        ExactTime = ExactUnscaledTime = DeltaTime = UnscaledDeltaTime = 0;
        TimeScale = 1;
    }
}
