/*
 * Takes a popup view from the pool for each gain, puts it on the canvas and remembers it with its
 * world point and start time. Each late update projects that point again, so the popup follows the
 * camera while it rises and fades. When its lifetime is over, the view goes back under the parent
 * it had in the pool.
 */
using System.Diagnostics.CodeAnalysis;
using ActionKit.Pools;
using Core.Diagnostics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tools.HealthBars;

/// <summary>Shows experience rising from where it was earned. It runs on unscaled time, so also through a pause.</summary>
public sealed class ExperiencePopupViewManager : Component
{
    [Inject] private ILogger<ExperiencePopupViewManager> logger = null!;

    private readonly List<ActivePopup> activePopups = [];

    /// <summary>The canvas on this object unless set.</summary>
    public Canvas? TargetCanvas { get => field ??= Get<Canvas>(); init; }

    /// <summary>The pool on this object unless set.</summary>
    public Pool? PopupPooler { get => field ??= Get<Pool>(); init; }

    /// <summary>The main camera unless set.</summary>
    public Camera? WorldCamera { get => field ?? Camera.Main; init; }

    public bool HideWhenTargetIsBehindCamera { get; init; } = true;

    public Vector3 WorldOffset { get; init; } = new(0, 1.8f, 0);

    public float RisePixels { get; init; } = 48;

    public float LifetimeSeconds { get; init; } = 1;

    public void ShowPopup(Vector3 worldPosition, int amount)
    {
        // Checked in order: an amount below 1 ends the call before anything is logged or taken
        // from the pool.
        if (amount < 1
            || !Has(TargetCanvas, "requires a target canvas.")
            || !Has(PopupPooler, "requires a dedicated object pooler with an ExperiencePopupView template.")
            || PopupPooler.Take() is not { } pooled)
        {
            return;
        }

        var view = pooled.Get<ExperiencePopupView>();
        if (!Has(view, "requires an ExperiencePopupView at the root of the pooler's template."))
            return;

        // The pool parent must be read before AttachToCanvas moves the view to the canvas, or the
        // way back would be lost.
        activePopups.Add(new ActivePopup(view, pooled.Parent, worldPosition + WorldOffset, Frame.UnscaledTime));
        view.AttachToCanvas(TargetCanvas.Widget);
        view.SetAmount(amount);
        // Places it now, so that it does not show at a stale position or opacity before the next
        // late update.
        Place(activePopups[^1], life: 0);
    }

    protected override void OnLateUpdate()
    {
        // Runs backwards because RemoveAt shifts the later entries down; going forwards, the one
        // after a removed popup would be skipped.
        for (var i = activePopups.Count - 1; i >= 0; i--)
        {
            var popup = activePopups[i];
            var elapsed = Frame.UnscaledTime - popup.StartedAt;
            // A lifetime of 0 fails this test, so the division below never has a zero divisor.
            if (elapsed < LifetimeSeconds)
            {
                Place(popup, elapsed / LifetimeSeconds);
                continue;
            }

            popup.View.ReturnToPool(popup.PoolParent);
            activePopups.RemoveAt(i);
        }
    }

    private void Place(ActivePopup popup, float life)
    {
        var point = TargetCanvas?.Project(WorldCamera, popup.WorldPosition, HideWhenTargetIsBehindCamera);
        // The rise is in canvas units: life 0.25 of 48 lifts it by 12. A null point stays null in
        // the sum, which makes ShowAt hide the view.
        popup.View.ShowAt(point + new Vector2(0, life * RisePixels));
        popup.View.ApplyLifetime(life);
    }

    /// <summary>
    /// Lets callers use the reference as non-null after a true result; a missing one is logged as a
    /// warning.
    /// </summary>
    private bool Has([NotNullWhen(true)] Component? reference, string need) =>
        logger.OncePer(this).IsPresent(reference, $"{nameof(ExperiencePopupViewManager)} {need}", LogLevel.Warning);

    private readonly record struct ActivePopup(
        ExperiencePopupView View, SceneObject? PoolParent, Vector3 WorldPosition, float StartedAt);
}
