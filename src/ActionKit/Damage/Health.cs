using ActionKit.Characters;
using ActionKit.Events;
using ActionKit.Feedbacks;
using Engine;
using Engine.Animation;
using Engine.Physics;

namespace ActionKit.Damage;

/// <summary>Where every hit ends. The dead lose their solid colliders and stay dead until <see cref="Revive"/>.</summary>
public sealed class Health(float maximum = 100) : Component
{
    private readonly List<Collider> lostColliders = [];
    private float invincibleUntil = float.NegativeInfinity;
    private List<RunningRepeat>? repeats;

    static Health() => GameLoop.ResetOnShutdown(() => BeforeDamage = null);

    /// <summary>Raised for every hit on any health, after the resistances and before anything is lost.</summary>
    public static event Action<HealthDamageContext>? BeforeDamage;

    /// <summary>Raised for a hit that was not prevented, before the invincibility it brings.</summary>
    public event Action? WasHit;

    /// <summary>This health's share of the <see cref="DamageTaken"/> events on the bus.</summary>
    public event Action<DamageTaken>? Damaged;

    /// <summary>Raised with the new value, whatever changed it.</summary>
    public event Action<float>? Changed;

    public event Action? Died;

    public float InitialHealth { get; set; } = maximum;

    public float MaximumHealth { get; set; } = maximum;

    public float CurrentHealth { get; private set; } = maximum;

    public bool IsDead { get; private set; }

    /// <summary>Switches damage off for as long as it is set, unlike the brief invincibility after a hit.</summary>
    public bool Invulnerable { get; set; }

    public bool ImmuneToDamage { get; init; }

    public bool ImmuneToKnockback { get; init; }

    public bool ImmuneToKnockbackAtZeroDamage { get; init; }

    public float KnockbackMultiplier { get; init; } = 1;

    /// <summary>Loses the health, and dies, in this one's place.</summary>
    public Health? Master { get; init; }

    /// <summary>While this one is not running, every hit comes to nothing.</summary>
    public ResistanceProcessor? ResistanceProcessor { get; set; }

    public FeedbackPlayer? DamageFeedback { get; init; }

    /// <summary>Plays the damage feedback with the damage as its intensity rather than with 1.</summary>
    public bool ProportionalFeedback { get; init; }

    public FeedbackPlayer? EvasionFeedback { get; init; }

    public FeedbackPlayer? DeathFeedback { get; init; }

    /// <summary>Seconds from death until the object is destroyed; without any the body stays.</summary>
    public float? DestroyDelay { get; init; }

    public float LastDamage { get; private set; }

    public Vector3 LastDamageDirection { get; private set; }

    /// <summary>The character on this object or above it.</summary>
    public Character? Character => field ??= GetInParents<Character>();

    /// <summary>The character's model, else this health's own object.</summary>
    public SceneObject Model => Character?.Model ?? Object;

    public Animator? Animator => Character?.Animator;

    public bool IsInvincible => Invulnerable || Frame.Time < invincibleUntil;

    public bool CanTakeDamage => !IsInvincible && !ImmuneToDamage && IsRunning && (CurrentHealth > 0 || InitialHealth == 0);

    public void Damage(float amount, SceneObject? instigator = null) => Damage(new Hit(amount, instigator));

    public void Damage(in Hit hit)
    {
        if (!CanTakeDamage)
            return;

        var context = HealthDamageContext.Rent(this, hit, DamageAfterResistances(hit.Damage, hit.TypedDamages));
        BeforeDamage?.Invoke(context);
        var (damage, isPrevented, isCritical) = (Math.Max(0, context.Damage), context.PreventDamage, context.IsCritical);
        context.Return();

        (LastDamage, LastDamageDirection) = (isPrevented ? 0 : damage, hit.Direction);
        if (isPrevented)
            EvasionFeedback?.Play(Transform.Position);
        else
            Suffer(hit, damage, isCritical);
    }

    public void DamageOverTime(in Hit hit, DamageRepeat repeat)
    {
        var running = new RunningRepeat(repeat);
        (repeats ??= []).Add(running);
        RepeatAsync(hit, running).Forget();
    }

    /// <summary>Ends the interruptible damage over time of one type, or of all types.</summary>
    public void InterruptDamageOverTime(DamageType? type = null) =>
        repeats?.RemoveAll(running => running.Repeat.Interruptible && (type is null || running.Repeat.Type == type));

    /// <summary>Rolls the typed parts and adds them to the plain one.</summary>
    public float DamageAfterResistances(float damage, IReadOnlyList<TypedDamage>? typedDamages)
    {
        if (ResistanceProcessor is { IsRunning: false })
            return 0;

        var total = damage * (ResistanceProcessor?.MultiplierFor(null) ?? 1);
        for (var i = 0; i < typedDamages?.Count; i++)
            total += typedDamages[i].Roll() * (ResistanceProcessor?.MultiplierFor(typedDamages[i].Type) ?? 1);
        return total;
    }

    /// <summary>Pushes the character, as far as this health's immunities and resistances let a blow of that damage.</summary>
    public void Knock(Vector3 force, float damage, IReadOnlyList<TypedDamage>? typedDamages)
    {
        if (IsInvincible || ImmuneToKnockback)
            return;
        if (ImmuneToKnockbackAtZeroDamage && DamageAfterResistances(damage, typedDamages) == 0)
            return;

        force *= KnockbackMultiplier * (ResistanceProcessor?.KnockbackMultiplierFor(typedDamages) ?? 1);
        Character?.Motor?.Impact(force, force.Length());
    }

    /// <summary>Heals up to the maximum; never the dead.</summary>
    public void ReceiveHealth(float amount)
    {
        if (!IsDead && amount > 0)
            SetHealth(Math.Min(MaximumHealth, CurrentHealth + amount));
    }

    /// <summary>Neither kills nor revives.</summary>
    public void SetHealth(float value)
    {
        CurrentHealth = value;
        Changed?.Invoke(value);
    }

    public void ResetToMaximum() => SetHealth(MaximumHealth);

    /// <summary>Kills whatever the character's condition and protection.</summary>
    public void Kill()
    {
        if (IsDead)
            return;

        SetDead(true);
        SetHealth(0);
        repeats?.Clear();
        lostColliders.AddRange(Object.GetAllInChildren<Collider>().Where(part => part is { IsTrigger: false, Enabled: true }));
        lostColliders.ForEach(collider => collider.Enabled = false);
        Animator?.SetTrigger(CharacterAnimation.Death);
        DeathFeedback?.Play(Transform.Position);
        Died?.Invoke();

        if (Character is { Type: CharacterType.Player } player && player.Health == this)
            EventBus.Raise(new PlayerDeath(player));
        if (DestroyDelay is { } delay)
            DestroyAfterAsync(delay).Forget();
    }

    public void Revive()
    {
        if (!IsDead)
            return;

        SetDead(false);
        lostColliders.ForEach(collider => collider.Enabled = true);
        lostColliders.Clear();
        SetHealth(InitialHealth);
    }

    protected override void OnCreate() => CurrentHealth = InitialHealth;

    private void Suffer(in Hit hit, float damage, bool isCritical)
    {
        var loser = Master ?? this;
        var previous = loser.CurrentHealth;
        loser.SetHealth(previous - damage);
        WasHit?.Invoke();
        if (hit.InvincibilityDuration > 0)
            invincibleUntil = Frame.Time + hit.InvincibilityDuration;

        var taken = new DamageTaken(this, hit.Instigator, CurrentHealth, damage, previous, hit.TypedDamages, isCritical);
        Damaged?.Invoke(taken);
        EventBus.Raise(taken);

        Animator?.SetTrigger(CharacterAnimation.Damage);
        DamageFeedback?.Play(Transform.Position, ProportionalFeedback ? damage : 1);
        for (var i = 0; i < hit.TypedDamages?.Count; i++)
            hit.TypedDamages[i].Afflict(Character);

        if (loser.CurrentHealth <= 0)
            loser.Kill();
    }

    private void SetDead(bool dead)
    {
        IsDead = dead;
        if (Character?.Health != this)
            return;

        Character.IsDead = dead;
        Character.Interrupt();
        Animator?.SetBool(CharacterAnimation.Alive, !dead);
    }

    private async Task RepeatAsync(Hit hit, RunningRepeat running)
    {
        for (var left = running.Repeat.Repeats; left > 0 && repeats!.Contains(running); left--)
        {
            Damage(hit);
            await Wait.Seconds(running.Repeat.Interval, Object.ActiveToken);
        }

        repeats!.Remove(running);
    }

    private async Task DestroyAfterAsync(float seconds)
    {
        await Wait.Seconds(seconds, DestroyToken);
        if (IsDead)
            Object.Destroy();
    }

    private sealed class RunningRepeat(DamageRepeat repeat)
    {
        public DamageRepeat Repeat { get; } = repeat;
    }
}
