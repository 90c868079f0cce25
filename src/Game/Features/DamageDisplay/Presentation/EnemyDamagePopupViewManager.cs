/*
 * Shows a rising damage number over NPCs that are hurt. While enabled it listens for DamageTaken,
 * and ShowPopup takes a view from the normal or critical pool and adds it to activePopups.
 * OnLateUpdate moves and ages each entry until its lifetime is over, then returns the view to its
 * pool. ActivePopup is immutable, so the copy that Place returns has to be stored back in the
 * list.
 */
using System.Diagnostics.CodeAnalysis;
using ActionKit.Damage;
using ActionKit.Events;
using ActionKit.Pools;
using Core.Diagnostics;
using Engine.Rendering;
using Engine.UI;
using Game.Tools;

namespace Game.Features.DamageDisplay.Presentation;

public readonly record struct DamagePopupRequest(Health TargetHealth, float DamageAmount, bool IsCritical, Vector3 WorldOffset);

/// <summary>Lets a number rise from every NPC that is hurt.</summary>
public sealed class EnemyDamagePopupViewManager : Component
{
    [Inject] private ILogger<EnemyDamagePopupViewManager> logger = null!;

    private readonly List<ActivePopup> activePopups = [];
    private IDisposable? listening;

    public Canvas? TargetCanvas { get; init; }

    public Camera? WorldCamera { get; init; }

    public Pool? NormalDamagePooler { get; init; }

    public Pool? CriticalDamagePooler { get; init; }

    public bool HideWhenTargetIsBehindCamera { get; init; } = true;

    public Vector3 WorldOffset { get; init; } = new(0, 2.5f, 0);

    public float LifetimeSeconds { get; init; } = 0.7f;

    public float RisePixels { get; init; } = 48;

    public float SpreadPixels { get; init; } = 18;

    public bool UseUnscaledTime { get; init; } = true;

    /// <summary>
    /// Start times and elapsed times must come from the same clock, which holds because
    /// UseUnscaledTime cannot change after initialization.
    /// </summary>
    private float Now => UseUnscaledTime ? Frame.UnscaledTime : Frame.Time;

    public void ShowPopup(DamagePopupRequest request)
    {
        var pool = request.IsCritical ? CriticalDamagePooler : NormalDamagePooler;
        // The pool is asked last, so a request refused for its target or amount takes no object
        // out of it. An empty pool simply means no number for this hit.
        if (TargetCanvas is null || !request.TargetHealth.IsAlive() || request.DamageAmount <= 0 || pool?.Take() is not { } taken)
            return;

        var view = taken.Get<EnemyDamagePopupView>();
        if (!Has(view, "an EnemyDamagePopupView on the pooled object's root"))
            return;

        view.PrepareForSpawn();
        // Rounded up, so a hit of 0.2 shows as -1 and not as -0.
        view.SetText(Scalar.CeilToInt(request.DamageAmount));
        // The sideways offset is drawn once and kept for the popup's life, which spreads out
        // numbers from quick hits without making them jitter.
        var popup = new ActivePopup(view, request, Now, Randoms.Cosmetic.Range(-SpreadPixels, SpreadPixels));
        activePopups.Add(Place(popup, life: 0));
    }

    protected override void OnCreate()
    {
        // The single & runs all four checks, so every missing reference is logged at once; &&
        // would stop at the first.
        Enabled = Has(TargetCanvas, "targetCanvas") & Has(WorldCamera, "worldCamera")
            & Has(NormalDamagePooler, "normalDamagePooler") & Has(CriticalDamagePooler, "criticalDamagePooler");
        if (Enabled)
            Object.SiblingIndex = int.MaxValue;
    }

    protected override void OnEnable() => listening = EventBus.Subscribe<DamageTaken>(OnDamageTaken);

    /// <summary>
    /// Stops new popups from hits, but leaves those already shown in the list for OnLateUpdate or
    /// OnDestroy to release.
    /// </summary>
    protected override void OnDisable() => listening?.Dispose();

    protected override void OnLateUpdate()
    {
        var now = Now;
        // Goes backwards because Release removes the entry at i, which shifts only entries already
        // handled.
        for (var i = activePopups.Count - 1; i >= 0; i--)
        {
            var elapsed = now - activePopups[i].StartedAt;
            // With a lifetime of 0.7 s, 0.35 s elapsed gives a life of 0.5. A lifetime of 0 goes
            // straight to Release, so the division never sees it.
            if (elapsed < LifetimeSeconds)
                activePopups[i] = Place(activePopups[i], elapsed / LifetimeSeconds);
            else
                Release(i);
        }
    }

    /// <summary>
    /// The views come from the pools, so they are handed back before the list goes away.
    /// </summary>
    protected override void OnDestroy()
    {
        while (activePopups.Count > 0)
            Release(activePopups.Count - 1);
    }

    private void OnDamageTaken(DamageTaken hit)
    {
        if (hit.AffectedHealth.IsNpc())
            ShowPopup(new DamagePopupRequest(hit.AffectedHealth, hit.DamageCaused, hit.IsCritical, WorldOffset));
    }

    private ActivePopup Place(ActivePopup popup, float life)
    {
        // A number outlives its target, and then rises on from where that was last seen.
        var point = popup.LastSeenAt;
        if (popup.Request.TargetHealth is { IsDestroyed: false, Object.IsActiveInHierarchy: true } target)
        {
            // The target's position is projected anew at each call, so the number follows it while
            // it moves.
            var aboveTarget = target.Model.Transform.Position + popup.Request.WorldOffset;
            point = TargetCanvas?.Project(WorldCamera, aboveTarget, HideWhenTargetIsBehindCamera);
        }

        // Adding to a null point gives null, which is how ShowAt learns that there is nowhere to
        // show the number. At life 0.5 and a rise of 48, it stands 24 pixels above the point.
        popup.View.ShowAt(point + new Vector2(popup.HorizontalOffset, life * RisePixels));
        popup.View.ApplyLifetime(life);
        // A null point does not replace the last known one, so a number whose target vanishes can
        // go on from there.
        return popup with { LastSeenAt = point ?? popup.LastSeenAt };
    }

    private void Release(int index)
    {
        activePopups[index].View.ReturnToPool();
        activePopups.RemoveAt(index);
    }

    /// <summary>
    /// The logger is reached only when the reference is missing, and names what is needed.
    /// </summary>
    private bool Has([NotNullWhen(true)] Component? reference, string need) =>
        reference.IsAlive() || logger.IsPresent(reference, $"{nameof(EnemyDamagePopupViewManager)} requires {need}.");

    private readonly record struct ActivePopup(
        EnemyDamagePopupView View, DamagePopupRequest Request, float StartedAt, float HorizontalOffset)
    {
        public Vector2? LastSeenAt { get; init; }
    }
}
