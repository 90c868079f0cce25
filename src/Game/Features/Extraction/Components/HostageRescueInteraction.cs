/*
 * Lets the player free a hostage by a timed interaction. InteractionFinished marks the hostage
 * rescued and registers it with the ExtractionObjectiveService, whose index then sets its place at
 * the extraction point. Rescue plays the visible part in the background: text, fade out, move,
 * fade in.
 */
using Core.Diagnostics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Features.Common.Gathering;
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Services;
using Game.Features.Gathering.Data;
using Vorlo.Core.Extensions;

namespace Game.Features.Extraction.Components;

/// <summary>A freed hostage counts at once, thanks the player, fades away and reappears beside the extraction point.</summary>
public sealed class HostageRescueInteraction : PlayerInteractionListener
{
    private const int PlacesAtExtraction = 4;
    private const string NoExtractionPoint =
        "Unable to rescue hostage because no extraction point is registered in the extraction state store.";

    [Inject] private ExtractionObjectiveService objectiveService = null!;
    [Inject] private ExtractionStateStore stateStore = null!;
    [Inject] private ILogger<HostageRescueInteraction> logger = null!;

    public float RescueDurationSeconds { get; init; } = 5;

    public float RescuedIdleDelaySeconds { get; init; } = 1;

    public float FadeDurationSeconds { get; init; } = 0.35f;

    public float ExtractionCircleRadius { get; init; } = 1;

    public IReadOnlyList<Renderer> FadeRenderers { get; init; } = [];

    public SceneObject? TextPanel { get; init; }

    public bool IsRescued { get; private set; }

    public override bool GetCurrentVisuals(out InteractionVisuals visuals)
    {
        var isAvailable = !IsRescued && IsRunning;
        visuals = isAvailable ? new InteractionVisuals(DropRarity.Legendary, RescueDurationSeconds) : default;
        return isAvailable;
    }

    public override void InteractionFinished()
    {
        if (IsRescued)
            return;

        // Set before the point is looked up, so the interaction ends for good even when no point
        // is registered. In that case the hostage is not counted.
        IsRescued = true;
        var point = stateStore.ExtractionPointTransform;
        // The registration runs before Rescue starts, so the count holds even if the hostage is
        // destroyed during the animation.
        if (logger.IsPresent(point, NoExtractionPoint))
            Rescue(point, objectiveService.RegisterHostageRescued()).Forget();
        else
            Enabled = false;
    }

    private async Task Rescue(Transform extractionPoint, int index)
    {
        if (logger.IsAssigned(TextPanel, "show rescued hostage UI", "the text panel"))
            TextPanel.Active = true;
        await Wait.UnscaledSeconds(RescuedIdleDelaySeconds, DestroyToken);
        TextPanel.TrySetActive(false);

        await Fade(from: 1, to: 0);
        // The index picks one of four places a quarter turn apart: 0 lies along x, 1 along z, and
        // 4 shares the place of 0.
        var (sin, cos) = MathF.SinCos(index % PlacesAtExtraction * MathF.Tau / PlacesAtExtraction);
        // Moved between the two fades, while the hostage is transparent, so the jump is not seen.
        Transform.Position = extractionPoint.Position + new Vector3(cos, 0, sin) * ExtractionCircleRadius;
        await Fade(from: 0, to: 1);
    }

    private async Task Fade(float from, float to)
    {
        // Without renderers there is no wait either, so the hostage jumps as soon as the text
        // panel closes.
        if (FadeRenderers.Count == 0)
            logger.OncePer(this).LogError("Unable to fade rescued hostage because no compatible fade renderers are assigned.");
        else
            await Tween.Value(from, to, FadeDurationSeconds, SetOpacity, Ease.Linear).Unscaled().WaitAsync(DestroyToken);
    }

    private void SetOpacity(float opacity)
    {
        foreach (var renderer in FadeRenderers)
            renderer.Opacity = opacity;
    }
}
