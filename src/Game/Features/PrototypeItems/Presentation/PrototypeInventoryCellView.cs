/*
 * Tints one cell's image for the requested drop state, either by a fade in unscaled time or at
 * once. SetHighlight is the one place that changes the colour and CurrentState; enabling and
 * disabling both go through it with None and no fade, so that no tint is carried over.
 */
using Engine.Tweens;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Features.PrototypeItems.Presentation;

public sealed class PrototypeInventoryCellView : CanvasComponent
{
    private Tween? highlightTween;

    public Image? HighlightImage { get; init; }

    public Color ValidDropColor { get; init; } = new(0, 1, 0, 0.35f);

    public Color InvalidDropColor { get; init; } = new(1, 0, 0, 0.35f);

    public Color MergeDropColor { get; init; } = new(0.25f, 0.75f, 1, 0.35f);

    public Color SwapDropColor { get; init; } = new(1, 0.75f, 0, 0.35f);

    public PrototypeInventoryCellHighlightState CurrentState { get; private set; }

    /// <summary>Repeating a request leaves its fade running.</summary>
    public void SetHighlight(PrototypeInventoryCellHighlightState state, float fadeSeconds)
    {
        // A fade of 0 is let through even for the same state, as it must cut short a fade still
        // running.
        if (HighlightImage is not { } image || (state == CurrentState && fadeSeconds > 0))
            return;

        // None keeps the present hue and takes away only the alpha, so a green cell fades out as
        // green.
        var color = state switch
        {
            PrototypeInventoryCellHighlightState.Valid => ValidDropColor,
            PrototypeInventoryCellHighlightState.Invalid => InvalidDropColor,
            PrototypeInventoryCellHighlightState.Merge => MergeDropColor,
            PrototypeInventoryCellHighlightState.Swap => SwapDropColor,
            _ => image.Color.WithAlpha(0),
        };

        CurrentState = state;
        highlightTween?.Kill();
        if (fadeSeconds > 0)
            highlightTween = image.TweenColor(color, fadeSeconds).Unscaled();
        else
            image.TrySetColor(color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetHighlight(PrototypeInventoryCellHighlightState.None, 0);
    }

    protected override void OnDisable() => SetHighlight(PrototypeInventoryCellHighlightState.None, 0);
}
