namespace Engine.UI;

/// <summary>
/// Eases its object in when that, or its canvas, is switched on, and out again, on unscaled time. It changes only what is
/// drawn: the object is there, or gone, at once for the pointer and for all other code.
/// </summary>
public sealed class Transition : CanvasComponent
{
    private const float EnterSeconds = 0.22f;
    private const float LeaveSeconds = 0.12f;
    private const float StartScale = 0.9f;
    private const float Overshoot = 1.7f;

    private bool isShown;
    private float changedAt = float.NegativeInfinity;

    /// <summary>The object, this one or any below it, that also grows into place.</summary>
    public SceneObject? Growing { get; init; }

    internal float Opacity => isShown ? Scalar.Clamp01(Progress * 2) : 1 - Progress;

    internal float Scale
    {
        get
        {
            var rest = Progress - 1;
            return float.Lerp(StartScale, 1, isShown ? 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot) : -rest);
        }
    }

    private float Progress => Scalar.Clamp01((Frame.UnscaledTime - changedAt) / (isShown ? EnterSeconds : LeaveSeconds));

    internal void Refresh()
    {
        var shouldShow = IsRunning && Get<Canvas>() is not { Enabled: false };
        if (shouldShow == isShown)
            return;

        // What is hidden in the very frame that showed it was never seen, so there is nothing to fade out.
        var wasNeverSeen = isShown && changedAt == Frame.UnscaledTime;
        (isShown, changedAt) = (shouldShow, wasNeverSeen ? float.NegativeInfinity : Frame.UnscaledTime);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => Refresh();
}
