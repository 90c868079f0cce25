/*
 * Eases the fill towards a target fraction on each update, while the time since the target last
 * changed drives both the trail's delay and a brief bump in scale.
 */
using Engine.UI;

namespace ActionKit.Displays;

/// <summary>A bar that moves in unscaled time. After a loss its trail lingers to show how much that was.</summary>
public sealed class ProgressBar : Component
{
    private const float FillSharpness = 25;
    private const float TrailDelay = 0.25f;
    private const float TrailSpeed = 1.5f;
    private const float BumpSeconds = 0.18f;
    private const float BumpScale = 0.15f;

    /// <summary>
    /// Infinity stands for no recent change: the trail is past its delay and a running bump ends at
    /// the next update.
    /// </summary>
    private float sinceChange = float.PositiveInfinity;
    private bool isBumping;

    public required Image Fill { get; init; }

    /// <summary>Drawn behind the fill.</summary>
    public Image? Trail { get; init; }

    public bool BumpsOnChange { get; set; } = true;

    /// <summary>Where the fill is heading, from 0 to 1.</summary>
    public float Progress { get; private set; } = 1;

    public void SetAtOnce(float current, float min, float max)
    {
        Fill.FillAmount = Progress = Scalar.InverseLerp(min, max, current);
        Trail?.FillAmount = Progress;
        sinceChange = float.PositiveInfinity;
    }

    public void AnimateTo(float current, float min, float max)
    {
        var progress = Scalar.InverseLerp(min, max, current);
        // An unchanged target is ignored, so repeated calls with one value do not restart the
        // delay or the bump.
        if (progress != Progress)
            (Progress, sinceChange, isBumping) = (progress, 0, isBumping || BumpsOnChange);
    }

    protected override void OnUpdate()
    {
        var elapsed = Frame.UnscaledDeltaTime;
        sinceChange += elapsed;
        Fill.FillAmount = float.Lerp(Fill.FillAmount, Progress, Scalar.Damping(FillSharpness, elapsed));
        // Waits 0.25 s, then drops by 1.5 bars a second, but never below the fill, which lifts it
        // on a gain.
        Trail?.FillAmount = Math.Max(Fill.FillAmount, Trail.FillAmount - (sinceChange > TrailDelay ? TrailSpeed * elapsed : 0));
        if (!isBumping)
            return;

        isBumping = sinceChange < BumpSeconds;
        // Peaks at 1.15 after 0.09 s; the update that ends the bump restores exactly 1.
        Transform.LocalScale = new Vector3(isBumping ? 1 + BumpScale * MathF.Sin(MathF.PI * sinceChange / BumpSeconds) : 1);
    }
}
