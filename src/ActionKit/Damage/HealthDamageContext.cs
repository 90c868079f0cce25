namespace ActionKit.Damage;

/// <summary>A hit that is about to land, as <see cref="Health.BeforeDamage"/> sees it. It is reused: do not keep it.</summary>
public sealed class HealthDamageContext
{
    private static readonly Stack<HealthDamageContext> Spare = [];

    private Hit hit;

    private HealthDamageContext() { }

    public Health AffectedHealth { get; private set; } = null!;

    public SceneObject? Instigator => hit.Instigator;

    /// <summary>After the resistances.</summary>
    public float Damage { get; set; }

    public float FlickerDuration => hit.FlickerDuration;

    public float InvincibilityDuration => hit.InvincibilityDuration;

    public Vector3 DamageDirection => hit.Direction;

    public IReadOnlyList<TypedDamage>? TypedDamages => hit.TypedDamages;

    public bool PreventDamage { get; set; }

    public bool IsCritical { get; set; }

    // A subscriber may deal damage itself, so one shared context would not do.
    internal static HealthDamageContext Rent(Health affected, in Hit hit, float damage)
    {
        var context = Spare.TryPop(out var spare) ? spare : new();
        (context.AffectedHealth, context.hit, context.Damage) = (affected, hit, damage);
        context.PreventDamage = context.IsCritical = false;
        return context;
    }

    internal void Return()
    {
        (AffectedHealth, hit) = (null!, default);
        Spare.Push(this);
    }
}
