using ActionKit.Characters;

namespace ActionKit.Weapons;

/// <summary>The ability to hold and fire one weapon.</summary>
public sealed class WeaponHolder : Ability
{
    /// <summary>
    /// A template with a <see cref="Weapon"/> on its root. It is equipped at start, so it may be set after
    /// spawning.
    /// </summary>
    public Template? InitialWeapon { get; set; }

    /// <summary>The point that the weapon turns about, from the character's feet.</summary>
    public Vector3 HoldOffset { get; init; } = new(0, 0.9f, 0);

    public Weapon? CurrentWeapon { get => field.IsAlive() ? field : null; private set; }

    /// <summary>Destroys the weapon in hand and makes a new one, or leaves the hand empty.</summary>
    public void Equip(Template? template, string? name = null)
    {
        CurrentWeapon?.Reserve?.EmptyMagazine();
        CurrentWeapon?.Object.Destroy();
        CurrentWeapon = template?.Build().Require<Weapon>();
        if (CurrentWeapon is not { } weapon)
            return;

        weapon.Owner = Character;
        weapon.Object.Name = name ?? weapon.Object.Name;
        Character.Object.AddChild(weapon.Object.At(HoldOffset));
        weapon.Transform.Rotation = Character.Model.Transform.Rotation;
    }

    public void StartShooting()
    {
        if (Character.CanAct)
            CurrentWeapon?.PullTrigger();
    }

    public void StopShooting() => CurrentWeapon?.ReleaseTrigger();

    /// <inheritdoc cref="Weapon.Interrupt"/>
    public void ForceStop() => CurrentWeapon?.Interrupt();

    protected internal override void ResetInput() => ForceStop();

    protected override void OnStart()
    {
        if (CurrentWeapon is null)
            Equip(InitialWeapon);
    }
}
