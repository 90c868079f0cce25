using ActionKit.Weapons;
using Game.Logic.Spawners;

namespace Game.Logic.Traps;

/// <summary>Fires at a steady beat from the first wave on.</summary>
public sealed class ProjectileTrapComponent : Component
{
    [Inject(Optional = true)] private SpawnerStateStore? spawnerStateStore = null;

    public required ProjectileWeapon Weapon { get; init; }

    public required Config Settings { get; init; }

    protected override void OnStart()
    {
        if (spawnerStateStore is not null)
            Ticks.Every(Settings.ShootingDelay).Where(_ => spawnerStateStore.HasStarted).Subscribe(_ => Weapon.Use()).AddTo(this);
    }

    /// <param name="ShootingDelay">Seconds between shots.</param>
    public sealed record Config(float ShootingDelay);
}
