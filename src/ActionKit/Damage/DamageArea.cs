using ActionKit.Feedbacks;
using ActionKit.Weapons;
using Engine.Physics;

namespace ActionKit.Damage;

public enum KnockbackDirection
{
    AwayFromArea,

    /// <summary>Along <see cref="DamageArea.ScriptedDirection"/>, which a projectile keeps pointing the way it flies.</summary>
    Scripted,
}

/// <summary>
/// Hurts what the triggers on its object touch. What it has hit and been told to ignore is forgotten when it stops
/// running, so a pooled one starts afresh.
/// </summary>
public class DamageArea : Component, ITriggerListener
{
    private readonly HashSet<SceneObject> ignored = [];
    private readonly HashSet<SceneObject> alreadyHit = [];
    private float wear;

    public event Action<Health>? HitDamageable;

    public event Action<SceneObject>? HitAnything;

    /// <summary>What it reacts to at all: those it hurts and the walls that stop it.</summary>
    public Layers TargetLayers { get; set; }

    /// <summary>Whoever fired or carries it; touches of the owner do nothing.</summary>
    public SceneObject? Owner { get; set; }

    public float MinDamage { get; set; }

    public float MaxDamage { get; set; }

    public IReadOnlyList<TypedDamage> TypedDamages { get; init; } = [];

    public float InvincibilityDuration { get; init; }

    public DamageRepeat? Repeat { get; init; }

    /// <summary>Otherwise it hits at every physics step that the target's invincibility allows.</summary>
    public bool OncePerTarget { get; init; } = true;

    /// <summary>Only its strength counts, the larger of x and z: an even and a forward force of one size push alike.</summary>
    public Vector3 KnockbackForce { get; set; }

    public KnockbackDirection KnockbackDirection { get; set; }

    public Vector3 ScriptedDirection { get; set; }

    /// <summary>The self-damage at which it is spent, and deactivates its projectile or else its own object.</summary>
    public float Durability { get; init; } = 1;

    public float SelfDamageEveryHit { get; set; }

    public float SelfDamageOnDamageable { get; set; }

    public float SelfDamageOnNonDamageable { get; set; }

    public FeedbackPlayer? HitDamageableFeedback { get; init; }

    public FeedbackPlayer? HitNonDamageableFeedback { get; init; }

    public FeedbackPlayer? HitAnythingFeedback { get; init; }

    private Projectile? Projectile => field ??= GetInParents<Projectile>();

    /// <summary>Covers everything below <paramref name="target"/> too.</summary>
    public void Ignore(SceneObject target) => ignored.Add(target);

    public void ClearIgnored() => ignored.Clear();

    /// <summary>Lets it hit again those it has hit before.</summary>
    public void ForgetHits() => alreadyHit.Clear();

    void ITriggerListener.OnTriggerEntered(Collider other) => Touch(other);

    void ITriggerListener.OnTriggerStayed(Collider other) => Touch(other);

    protected override void OnDisable()
    {
        wear = 0;
        ClearIgnored();
        ForgetHits();
    }

    protected virtual void Touch(Collider other)
    {
        if (!EvaluateAvailability(other.Object))
            return;

        var health = other.GetInParents<Health>();
        if (health is { CanTakeDamage: false } || (OncePerTarget && !alreadyHit.Add(health?.Object ?? other.Object)))
            return;

        // A projectile is up to a step past the surface by now; where it was before tells on which side it struck.
        var point = other.ClosestPoint(Transform.Position - (Projectile?.Velocity ?? default) * Frame.PhysicsDeltaTime);
        if (health is null)
            HitNonDamageableFeedback?.Play(point);
        else
            Strike(health, point, KnockbackDirection == KnockbackDirection.Scripted ? ScriptedDirection : DirectionTo(health));

        FinishHit(other.Object, point, health is null ? SelfDamageOnNonDamageable : SelfDamageOnDamageable);
    }

    protected virtual bool EvaluateAvailability(SceneObject target) =>
        IsRunning && (TargetLayers & target.Layer) != 0 && !IsIgnored(target) && (Owner is null || !target.IsWithin(Owner));

    protected virtual void ApplyKnockback(Health target, Vector3 direction, float damage)
    {
        var strength = Math.Max(Math.Abs(KnockbackForce.X), Math.Abs(KnockbackForce.Z));
        if (strength > 0)
            target.Knock(direction.Flat().Normalized() * strength, damage, TypedDamages);
    }

    protected bool IsIgnored(SceneObject target) =>
        ignored.Contains(target) || (target.Parent is { } parent && IsIgnored(parent));

    protected Vector3 DirectionTo(Health target) => (target.Transform.Position - Transform.Position).Normalized();

    /// <summary>Announces the hit, then pushes and damages the target.</summary>
    protected void Strike(Health target, Vector3 feedbackPoint, Vector3 direction)
    {
        HitDamageableFeedback?.Play(feedbackPoint);
        HitDamageable?.Invoke(target);

        var damage = MaxDamage > MinDamage ? Randoms.Gameplay.Range(MinDamage, MaxDamage) : MinDamage;
        ApplyKnockback(target, direction, damage);
        var hit = new Hit(damage, Object, InvincibilityDuration, InvincibilityDuration, direction, TypedDamages);
        if (Repeat is null)
            target.Damage(hit);
        else
            target.DamageOverTime(hit, Repeat);
    }

    /// <summary>What follows any hit, on whatever it was. Being spent comes last, as it clears the object for reuse.</summary>
    protected void FinishHit(SceneObject touched, Vector3 feedbackPoint, float selfDamage = 0)
    {
        HitAnything?.Invoke(touched);
        HitAnythingFeedback?.Play(feedbackPoint);
        if (IsRunning && (wear += SelfDamageEveryHit + selfDamage) >= Durability)
            (Projectile?.Object ?? Object).Active = false;
    }
}
