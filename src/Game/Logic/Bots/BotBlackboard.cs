/*
 * Holds a bot's targets, heal charges, last damage and extraction hold, which its brain actions
 * write and its decisions read. OnCreate fills in the initial targets and finds the health, whose
 * Damaged event is heard while the component is enabled. OnUpdate looks for the player again when
 * it is missing or inactive. Times are points on Frame.Time, with infinity standing for something
 * that has not happened, so comparisons need no extra flag.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Weapons;

namespace Game.Logic.Bots;

/// <summary>The memory that one bot's actions and decisions share. A transform that was destroyed reads as none.</summary>
public sealed class BotBlackboard : Component
{
    private Health? health;
    private float nextPlayerResolveAt;

    public Transform? InitialMovementTarget { get; init; }

    public Transform? InitialAimTarget { get; init; }

    public Transform? PlayerOverride { get; init; }

    public bool AutoResolvePlayer { get; init; } = true;

    public float AutoResolvePlayerIntervalSeconds { get; init; } = 1;

    public int HealCharges { get; set; } = 2;

    public float HealAmount { get; init; } = 20;

    public float HealCooldownSeconds { get; init; } = 4;

    public float HealHealthFractionThreshold { get; init; } = 0.4f;

    public float DefaultRecentlyDamagedWindowSeconds { get; init; } = 0.75f;

    public bool AutoSetAimTargetOnDamage { get; init; } = true;

    public float ExtractionHoldSeconds { get; init; } = 10;

    /// <summary>
    /// Alive is checked on each read, so callers only have to test for null.
    /// </summary>
    public Transform? MovementTarget { get => IfAlive(field); set; }

    public Transform? AimTarget { get => IfAlive(field); set; }

    public Transform? PlayerTransform { get => IfAlive(field); set; }

    public Transform? LastDamageInstigator { get => IfAlive(field); set; }

    public float LastDamagedAt { get; set; } = float.NegativeInfinity;

    public float NextHealAllowedAt { get; set; } = float.NegativeInfinity;

    /// <summary>Infinite until a hold is started.</summary>
    public float ExtractionHoldEndsAt { get; set; } = float.PositiveInfinity;

    /// <summary>Lets a plain position stand in as <see cref="MovementTarget"/>. Being a child, it moves with the bot.</summary>
    public Transform MovementBeacon => field ??= Object.AddChild(new SceneObject("BotMovementBeacon")).Transform;

    public bool CanHealNow => HealCharges > 0 && Frame.Time >= NextHealAllowedAt;

    public bool IsExtractionHoldComplete => Frame.Time >= ExtractionHoldEndsAt;

    /// <summary>Traces a bullet, a damage area or a weapon back to the character behind it.</summary>
    public static Transform? ResolveInstigatorTransform(SceneObject? instigator)
    {
        var projectile = instigator?.Get<Projectile>();
        // The first owner found wins: the damage area's, the projectile's, then that of the weapon
        // that fired it. Otherwise the instigator itself is the source.
        var source = instigator?.Get<DamageArea>()?.Owner ?? projectile?.Owner
            ?? projectile?.SourceWeapon?.Owner?.Object ?? instigator;
        // A source that belongs to no character gives its own transform, and a null instigator
        // gives null.
        return source?.GetInParents<Character>()?.Transform ?? source?.Transform;
    }

    public void SetPlayer(Transform? player) => PlayerTransform = player;

    public void SetAimTarget(Transform target) => AimTarget = target;

    public void ClearAimTarget() => AimTarget = null;

    public void SetMovementTarget(Transform target) => MovementTarget = target;

    public void ClearMovementTarget() => MovementTarget = null;

    /// <summary>
    /// The same beacon serves each destination, so whatever still follows it is led to the new
    /// place too.
    /// </summary>
    public void SetMovementDestination(Vector3 position)
    {
        MovementBeacon.Position = position;
        SetMovementTarget(MovementBeacon);
    }

    /// <summary>
    /// Overwrites the known player even when none is found, so a value given through SetPlayer
    /// doesn't outlast the next lookup.
    /// </summary>
    public bool TryResolvePlayer()
    {
        SetPlayer(PlayerOverride ?? Character.Player?.Transform);
        return PlayerTransform is not null;
    }

    /// <summary>
    /// Charge and cooldown change together: with 2 charges, a heal at time 10 leaves 1, usable from
    /// time 14 by default.
    /// </summary>
    public bool TryConsumeHeal()
    {
        if (!CanHealNow)
            return false;

        HealCharges--;
        NextHealAllowedAt = Frame.Time + HealCooldownSeconds;
        return true;
    }

    /// <summary>
    /// A window of 0 or less gives false. With 0.75, damage at time 10 counts up to 10.75, and
    /// damage that never happened is infinitely long ago.
    /// </summary>
    public bool WasDamagedRecently(float? windowSeconds = null) =>
        (windowSeconds ?? DefaultRecentlyDamagedWindowSeconds) is > 0 and var window && Frame.Time - LastDamagedAt <= window;

    /// <summary>
    /// Later checks answer false until new damage arrives; the aim target is left alone.
    /// </summary>
    public void ConsumeDamageMemory() => (LastDamageInstigator, LastDamagedAt) = (null, float.NegativeInfinity);

    /// <summary>
    /// Starting again replaces the old end time. A duration of 0 or less is complete at once.
    /// </summary>
    public void StartExtractionHold(float? seconds = null) =>
        ExtractionHoldEndsAt = Frame.Time + Math.Max(0, seconds ?? ExtractionHoldSeconds);

    protected override void OnCreate()
    {
        (MovementTarget, AimTarget, PlayerTransform) = (InitialMovementTarget, InitialAimTarget, PlayerOverride);
        // Has to be found before OnEnable runs, or there is nothing to subscribe to.
        health = GetInChildren<Health>();
        if (AutoResolvePlayer)
            TryResolvePlayer();
    }

    protected override void OnEnable() => health?.Damaged += Remember;

    protected override void OnDisable() => health?.Damaged -= Remember;

    protected override void OnUpdate()
    {
        // An inactive player is looked up again as well, and lookups here are at least the
        // interval apart.
        if (!AutoResolvePlayer || PlayerTransform is { Object.IsActiveInHierarchy: true } || Frame.Time < nextPlayerResolveAt)
            return;

        TryResolvePlayer();
        nextPlayerResolveAt = Frame.Time + AutoResolvePlayerIntervalSeconds;
    }

    private static Transform? IfAlive(Transform? transform) => transform.IsAlive() ? transform : null;

    private void Remember(DamageTaken damage)
    {
        (LastDamagedAt, LastDamageInstigator) = (Frame.Time, ResolveInstigatorTransform(damage.Instigator));
        // Damage without a traceable source keeps the present aim target. Any other source
        // replaces it, player or not.
        if (AutoSetAimTargetOnDamage && LastDamageInstigator is { } attacker)
            SetAimTarget(attacker);
    }
}
