/*
 * Plays one timed sequence in which a portal opens at the player's feet, turns, draws the player's
 * model down and closes. PlayAsync checks the references, notes the portal's look, and has
 * OpenAndClose, AddFades and AddSinking lay their tweens on a shared timeline of DurationSeconds.
 * When the sequence ends, the portal's look is restored and the visuals are hidden. The tweens run
 * unscaled, so the game's time scale does not slow them.
 */
using ActionKit.Characters;
using Core.Diagnostics;
using Engine.Rendering;
using Engine.Tweens;
using Vorlo.Core.Extensions;

namespace Game.Features.Extraction.Presentation;

/// <summary>Opens under an insured player who has died, swallows them and closes.</summary>
public sealed class ExtractionDeathRescuePortalView : Component
{
    public const string DefaultColorProperty = "_BaseColor";

    private const string PlayAction = "play death rescue portal";
    private const float ShortestSeconds = 0.01f;

    [Inject] private ILogger<ExtractionDeathRescuePortalView> logger = null!;

    private Sequence? activeSequence;

    public SceneObject? VisualRoot { get; init; }

    public Transform? PortalRoot { get; init; }

    public Renderer? PortalRenderer { get; init; }

    public Vector3 PortalWorldOffset { get; init; } = new(0, 0.02f, 0);

    /// <summary>
    /// Kept at 0.01 or more, so that the fades and the sinking always have a positive span to fit
    /// into.
    /// </summary>
    public float DurationSeconds { get; init => field = Math.Max(ShortestSeconds, value); } = 2;

    public float PortalFadeInSeconds { get; init; } = 0.3f;

    public float PlayerSuckStartDelaySeconds { get; init; } = 0.35f;

    public float PortalFadeOutSeconds { get; init; } = 0.3f;

    public float PortalStartScale { get; init; } = 0.2f;

    public float PortalVisibleScale { get; init; } = 1;

    public float PortalEndScale { get; init; } = 0.25f;

    public Vector3 PlayerSinkWorldOffset { get; init; } = new(0, -0.8f, 0);

    public float PlayerFinalScale { get; init; } = 0.05f;

    public float PortalRotationDegrees { get; init; } = -720;

    public string ColorProperty { get; init => field = string.IsNullOrWhiteSpace(value) ? DefaultColorProperty : value; } =
        DefaultColorProperty;

    /// <summary>
    /// Limited to the whole duration, so a negative setting gives 0 and an overlong one cannot run
    /// past the end.
    /// </summary>
    private float FadeIn => Math.Clamp(PortalFadeInSeconds, 0, DurationSeconds);

    private float FadeOut => Math.Clamp(PortalFadeOutSeconds, 0, DurationSeconds);

    /// <summary>The player stays sunk and shrunk; the portal returns to how it was.</summary>
    public async Task PlayAsync(Character? player, CancellationToken token)
    {
        // The checks come before any change, so a missing reference leaves the portal and the
        // player as they were.
        if (!logger.IsAssigned(VisualRoot, PlayAction, "the visual root")
            || !logger.IsAssigned(PortalRoot, PlayAction, "the portal root")
            || !logger.IsAssigned(PortalRenderer, PlayAction, "the portal renderer")
            || !logger.IsPresent(player, $"Unable to {PlayAction} because the player is not available."))
        {
            return;
        }

        activeSequence?.Kill();
        // Noted before OpenAndClose and AddFades change them; the end handler puts these values
        // back.
        var (scale, rotation, color) = (PortalRoot.LocalScale, PortalRoot.LocalRotation, PortalRenderer.GetColor(ColorProperty));
        PortalRoot.Position = player.Transform.Position + PortalWorldOffset;
        PortalRenderer.Object.Active = VisualRoot.Active = true;

        activeSequence = OpenAndClose(PortalRoot).Unscaled();
        AddFades(activeSequence, PortalRenderer, color);
        // The bottom is measured from the portal, not the player: with the default offsets it lies
        // 0.02 - 0.8, or 0.78 below the player's position.
        AddSinking(activeSequence, player.Model.Transform, PortalRoot.Position + PlayerSinkWorldOffset);
        await activeSequence.OnEnd(() =>
        {
            (PortalRoot.LocalScale, PortalRoot.LocalRotation) = (scale, rotation);
            PortalRenderer.Override(ColorProperty, color);
            VisualRoot.Active = false;
        }).WaitAsync(token);
    }

    protected override void OnCreate() => VisualRoot.TrySetActive(activeSequence is { IsPlaying: true });

    protected override void OnDisable() => activeSequence?.Kill();

    private Sequence OpenAndClose(Transform portal)
    {
        // The full scale is read before the portal is shrunk to its starting size, since the later
        // sizes are multiples of it. By default the portal grows from 0.2 to 1 in the first 0.3
        // seconds, makes two full turns in 2 seconds and shrinks to 0.25 from 1.7 seconds on.
        var scale = portal.LocalScale;
        portal.LocalScale = scale * PortalStartScale;
        return Tween.Sequence()
            .Insert(0, portal.TweenScale(scale * PortalVisibleScale, FadeIn, Ease.OutBack))
            .Insert(0, portal.TweenTurnBy(Vector3.UnitY * PortalRotationDegrees, DurationSeconds, Ease.Linear))
            .Insert(DurationSeconds - FadeOut, portal.TweenScale(scale * PortalEndScale, FadeOut, Ease.InSine));
    }

    private void AddFades(Sequence sequence, Renderer renderer, Color color)
    {
        // Without the colour property only the fade is left out; scaling, turning and sinking
        // still play.
        if (!renderer.Material.HasColor(ColorProperty))
        {
            logger.OncePer(this).ZLogWarning(
                $"Death rescue portal renderer has no material with color property {ColorProperty:@color-property}; portal alpha fade will be skipped.");
            return;
        }

        void SetAlpha(float alpha) => renderer.Override(ColorProperty, color.WithAlpha(alpha));
        // Applied at once, so the portal is not seen at full alpha before the first tween step.
        SetAlpha(0);
        sequence
            .Insert(0, Tween.Value(0, color.A, FadeIn, SetAlpha, Ease.OutSine))
            .Insert(DurationSeconds - FadeOut, Tween.Value(color.A, 0, FadeOut, SetAlpha, Ease.InSine));
    }

    private void AddSinking(Sequence sequence, Transform body, Vector3 bottom)
    {
        var start = Math.Clamp(PlayerSuckStartDelaySeconds, 0, DurationSeconds);
        // By default 2 - 0.35 - 0.3 gives 1.35 seconds, so the sinking ends at 1.7, just as the
        // portal starts to close. If the delay and the fade use up the duration, 0.01 seconds
        // remain.
        var seconds = Math.Max(ShortestSeconds, DurationSeconds - start - FadeOut);
        sequence
            .Insert(start, body.TweenPosition(bottom, seconds, Ease.InCubic))
            .Insert(start, body.TweenScale(body.LocalScale * PlayerFinalScale, seconds, Ease.InCubic));
    }
}
