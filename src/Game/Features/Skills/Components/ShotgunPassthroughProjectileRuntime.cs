using ActionKit.Damage;

namespace Game.Features.Skills.Components;

/// <summary>Lets a pellet fly on through the enemies it hits, until it goes back to its pool. Walls still stop it.</summary>
public sealed class ShotgunPassthroughProjectileRuntime : Component
{
    private DamageArea? piercing;
    private (float EveryHit, float OnDamageable) originalSelfDamage;

    public void Prepare(DamageArea area, bool passesThrough)
    {
        Restore();
        if (!passesThrough)
            return;

        piercing = area;
        originalSelfDamage = (area.SelfDamageEveryHit, area.SelfDamageOnDamageable);
        area.SelfDamageEveryHit = area.SelfDamageOnDamageable = 0;
        area.HitDamageable += PassThrough;
    }

    protected override void OnDisable() => Restore();

    private void PassThrough(Health target) => piercing?.Ignore(target.Object);

    private void Restore()
    {
        if (piercing is null)
            return;

        piercing.HitDamageable -= PassThrough;
        (piercing.SelfDamageEveryHit, piercing.SelfDamageOnDamageable) = originalSelfDamage;
        piercing = null;
    }
}
