/*
 * Lends pooled bar views to healths. UpdateBar creates or refreshes a bar and sets its deadlines,
 * the physics step releases bars that have expired or lost their target, and the late update keeps
 * the rest over their characters. Both the map of active bars and the pools, one per template, are
 * filled on demand. Release is the one way out: it drops the map entry and returns the view.
 */
using ActionKit.Damage;
using ActionKit.Pools;
using Engine.Rendering;
using Engine.UI;

namespace Game.Tools.HealthBars;

/// <summary>Which bar a health gets, where, and for how long.</summary>
public readonly record struct HealthBarSettings(
    Template<HealthBarView> Template,
    Vector3 WorldOffset,
    bool AlwaysVisible,
    float DisplayDurationOnHit,
    bool HideAtZero,
    float HideAtZeroDelay,
    bool BumpScaleOnChange,
    bool UseUnscaledTime);

/// <summary>Keeps the health bars of all characters on one canvas. A health has a bar only while it is shown.</summary>
public sealed class HealthBarViewManager : Component
{
    private readonly Dictionary<Health, ActiveHealthBar> activeBars = [];
    private readonly Dictionary<Template, Pool> poolsByTemplate = [];

    /// <summary>The canvas on this object unless set.</summary>
    public Canvas? TargetCanvas { get => field ??= Get<Canvas>(); init; }

    /// <summary>The main camera unless set.</summary>
    public Camera? WorldCamera { get => field ?? Camera.Main; init; }

    public bool HideWhenTargetIsBehindCamera { get; init; } = true;

    /// <summary>
    /// True also while the bar is hidden because its target is behind the camera.
    /// </summary>
    public bool HasBar(Health target) => activeBars.ContainsKey(target);

    /// <summary>
    /// An update with show false refreshes a bar that exists, but opens none unless the settings
    /// say AlwaysVisible.
    /// </summary>
    public void UpdateBar(Health target, float current, float minimum, float maximum, bool show, in HealthBarSettings settings)
    {
        var bar = activeBars.GetValueOrDefault(target);
        if (IsDestroyed || TargetCanvas is not { } canvas || (bar is null && !show && !settings.AlwaysVisible))
            return;

        // Also true without a bar, as null differs from any template. A changed template means a
        // new view from another pool.
        var isNew = bar?.Settings.Template != settings.Template;
        if (bar is null || isNew)
            bar = CreateBar(target, settings.Template, canvas);

        // Must come before the deadlines below, since Now picks its clock from the settings.
        bar.Settings = settings;
        // A new bar jumps to its value, as its pooled view may still show that of an earlier
        // target.
        bar.View.UpdateValue(current, minimum, maximum, settings.BumpScaleOnChange, instant: isNew);
        if (settings.AlwaysVisible)
            bar.VisibleUntil = float.PositiveInfinity;
        else if (show)
            bar.VisibleUntil = bar.Now + Math.Max(0, settings.DisplayDurationOnHit);

        Place(target, bar);
        // A value above the minimum cancels a pending hide, so a character healed in time keeps
        // its bar.
        if (current > minimum)
            bar.HideAt = float.PositiveInfinity;
        else if (settings.HideAtZero)
            HideBar(target, settings.HideAtZeroDelay);
    }

    /// <summary>
    /// Without a delay the bar goes at once. With one, only a deadline is set, which a later call
    /// replaces and the physics step enforces.
    /// </summary>
    public void HideBar(Health target, float delay = 0)
    {
        if (delay <= 0)
            Release(target);
        else if (activeBars.TryGetValue(target, out var bar))
            bar.HideAt = bar.Now + delay;
    }

    public void HideAllBars()
    {
        // Release removes entries during the loop, which a .NET dictionary allows; adding entries
        // here would make the enumeration throw.
        foreach (var target in activeBars.Keys)
            Release(target);
    }

    protected override void OnPhysicsStep()
    {
        foreach (var (target, bar) in activeBars)
        {
            // IsAlive comes first, so that the object of a destroyed health is not read.
            if (!target.IsAlive() || !target.Object.IsActiveInHierarchy || bar.HasExpired)
                Release(target);
        }
    }

    // Characters and the camera move every frame, so a bar that moved only with the physics would shake.
    protected override void OnLateUpdate()
    {
        foreach (var (target, bar) in activeBars)
            Place(target, bar);
    }

    private ActiveHealthBar CreateBar(Health target, Template template, Canvas canvas)
    {
        // Returns the target's bar of another template, if any, before its map entry is
        // overwritten.
        Release(target);
        if (!poolsByTemplate.TryGetValue(template, out var pool))
        {
            pool = new Pool { Template = template, Size = 0, Nested = true }.OnNewObject($"[HealthBarPool] {template.Name}");
            poolsByTemplate[template] = pool;
            Object.AddChild(pool.Object);
        }

        var view = pool.Take()!.Require<HealthBarView>();
        view.AttachToCanvas(canvas.Widget);
        return activeBars[target] = new ActiveHealthBar(view, pool);
    }

    /// <summary>
    /// Without a camera or a visible point the view is hidden, but the bar stays active and returns
    /// with the point.
    /// </summary>
    private void Place(Health target, ActiveHealthBar bar) => bar.View.ShowAt(TargetCanvas?.Project(
        WorldCamera, target.Model.Transform.Position + bar.Settings.WorldOffset, HideWhenTargetIsBehindCamera));

    /// <summary>
    /// Does nothing for a health without a bar, so callers need not check.
    /// </summary>
    private void Release(Health target)
    {
        if (activeBars.Remove(target, out var bar))
            bar.View.ReturnToPool(bar.Pool.Object);
    }

    /// <summary>
    /// A mutable reference type, so changes made through a lookup reach the map's entry without
    /// storing it again.
    /// </summary>
    private sealed record ActiveHealthBar(HealthBarView View, Pool Pool)
    {
        public HealthBarSettings Settings { get; set; }

        public float VisibleUntil { get; set; } = float.NegativeInfinity;

        public float HideAt { get; set; } = float.PositiveInfinity;

        public float Now => Settings.UseUnscaledTime ? Frame.UnscaledTime : Frame.Time;

        /// <summary>
        /// Whichever deadline comes first ends the bar, so even an always visible one can go at
        /// zero health.
        /// </summary>
        public bool HasExpired => Now >= HideAt || Now > VisibleUntil;
    }
}
