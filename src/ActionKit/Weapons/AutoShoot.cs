namespace ActionKit.Weapons;

/// <summary>Holds the trigger of the weapon on its object for as long as its <see cref="AutoAim"/> has a target.</summary>
public sealed class AutoShoot : Component
{
    private bool isShooting;

    private Weapon Weapon => field ??= Require<Weapon>();

    protected override void OnUpdate() => SetShooting(Weapon.AutoAim?.Target is not null);

    protected override void OnDisable() => SetShooting(false);

    private void SetShooting(bool shooting)
    {
        if (shooting)
            Weapon.PullTrigger();
        else if (isShooting)
            Weapon.ReleaseTrigger();
        isShooting = shooting;
    }
}
