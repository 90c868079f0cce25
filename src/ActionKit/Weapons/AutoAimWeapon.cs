namespace ActionKit.Weapons;

/// <summary>A projectile weapon that points at the target of its <see cref="AutoAim"/> the moment it fires.</summary>
public sealed class AutoAimWeapon : ProjectileWeapon
{
    public bool RequiresTarget { get; init; } = true;

    public override void Use()
    {
        if (AutoAim?.Target is { } target)
            Transform.Forward = (target.Position - Transform.Position).Flat();
        base.Use();
    }

    protected override bool MayFire() => !RequiresTarget || AutoAim is not { Target: null };
}
