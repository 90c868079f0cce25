namespace ActionKit.Weapons;

/// <summary>Limits the ammunition of the weapon on its object, which asks it at every shot and reload.</summary>
public abstract class AmmoReserve : Component
{
    public int CurrentAmmoAvailable { get; protected set; }

    public int MaxAmmo { get; init; } = 100;

    public bool ShouldLoadOnStart { get; init; } = true;

    protected Weapon? Weapon => field ??= Get<Weapon>();

    public abstract bool EnoughAmmoToFire();

    public abstract void ConsumeAmmo();

    /// <summary>Must move at least one round when there is one and the magazine has room.</summary>
    public abstract void FillWeaponWithAmmo();

    /// <summary>Takes the loaded rounds back, as when the weapon is put away.</summary>
    public abstract void EmptyMagazine();

    protected abstract void LoadOnStart();

    protected override void OnStart()
    {
        if (ShouldLoadOnStart)
            LoadOnStart();
    }
}
