/*
 * Listens to one health while enabled and forwards its events to the shared manager, which owns
 * the bar itself. Damage opens or prolongs the bar, other changes only refresh it, and death or
 * disabling takes it away. The display settings live here and are sent along with every update.
 */
using ActionKit.Damage;
using Engine;

namespace Game.Tools.HealthBars;

public enum TimeScales
{
    UnscaledTime,
    Time,
}

/// <summary>Gives its character a health bar, by telling the level's manager what happens to the health.</summary>
public sealed class PooledHealthBar : Component
{
    /// <summary>
    /// Optional: in a level without a manager, the calls below simply have no effect.
    /// </summary>
    [Inject(Optional = true)] private HealthBarViewManager? manager = null;

    /// <summary>
    /// Keeps a missing template from being logged again on every change of health.
    /// </summary>
    private bool missingTemplateLogged;

    /// <summary>The nearest health, here or above, unless set.</summary>
    public Health? TargetHealth { get => field ??= GetInParents<Health>(); init; }

    /// <summary>
    /// A new template takes effect at the next update, when the manager swaps the bar.
    /// </summary>
    public Template<HealthBarView>? HealthBarTemplate { get; set; }

    public bool AlwaysVisible { get; init; }

    public bool BumpScaleOnChange { get; init; } = true;

    public float DisplayDurationOnHit { get; init; } = 1;

    public Vector3 HealthBarOffset { get; init; } = new(0, 2.5f, 0);

    public bool HideBarAtZero { get; init; } = true;

    public float HideBarAtZeroDelay { get; init; }

    /// <summary>
    /// Unset, this is UnscaledTime, the enum's zero value, so bars then time out on the unscaled
    /// clock.
    /// </summary>
    public TimeScales TimeScale { get; init; }

    public bool BarIsShown => TargetHealth is { } health && manager?.HasBar(health) == true;

    public bool IsTarget(Health health) => health == TargetHealth;

    /// <summary>
    /// Hiding this way is immediate and ignores HideBarAtZeroDelay.
    /// </summary>
    public void ShowBar(bool show)
    {
        if (show)
            RefreshBar(show: true);
        else
            HideBar();
    }

    /// <summary>
    /// Reads the current health with 0 as the minimum; AlwaysVisible turns any refresh into a
    /// showing one.
    /// </summary>
    public void RefreshBar(bool show)
    {
        if (TargetHealth is { } health)
            UpdateBar(health.CurrentHealth, 0, health.MaximumHealth, show || AlwaysVisible);
    }

    /// <summary>
    /// Takes explicit values, so a caller can show numbers other than the health's current ones.
    /// </summary>
    public void UpdateBar(float current, float minimum, float maximum, bool show)
    {
        if (TargetHealth is not { } health)
            return;

        if (HealthBarTemplate is { } template)
        {
            manager?.UpdateBar(health, current, minimum, maximum, show, new HealthBarSettings(
                template, HealthBarOffset, AlwaysVisible, DisplayDurationOnHit, HideBarAtZero, HideBarAtZeroDelay,
                BumpScaleOnChange, UseUnscaledTime: TimeScale == TimeScales.UnscaledTime));
        }
        else if (!missingTemplateLogged)
        {
            missingTemplateLogged = true;
            EngineConsole.Error($"{Object.Name} requires a {nameof(HealthBarView)} template.");
        }
    }

    public void HideBar(float delay = 0)
    {
        if (TargetHealth is { } health)
            manager?.HideBar(health, delay);
    }

    protected override void OnEnable()
    {
        if (TargetHealth is not { } health)
            return;

        health.Changed += OnChanged;
        health.Damaged += OnDamaged;
        health.Died += OnDied;
        // Comes up at once only for an always visible bar; others wait for the first damage.
        RefreshBar(show: false);
    }

    /// <summary>
    /// Removes the same handlers, so that enabling again does not subscribe twice, and gives the
    /// bar back without delay.
    /// </summary>
    protected override void OnDisable()
    {
        if (TargetHealth is not { } health)
            return;

        health.Changed -= OnChanged;
        health.Damaged -= OnDamaged;
        health.Died -= OnDied;
        HideBar();
    }

    /// <summary>
    /// Healing updates a bar that is already up, without opening one or prolonging it.
    /// </summary>
    private void OnChanged(float _) => RefreshBar(show: false);

    private void OnDamaged(DamageTaken _) => RefreshBar(show: true);

    /// <summary>
    /// Death hides the bar either way: after the delay if HideBarAtZero is set, otherwise at once.
    /// </summary>
    private void OnDied() => HideBar(HideBarAtZero ? HideBarAtZeroDelay : 0);
}
