namespace Content.Actors;

/// <summary>
/// The numbers that balance an enemy kind, before its <see cref="Rank"/> and the location's difficulty scale them. What it drops
/// is in <see cref="EnemyLoot"/>, and the player's side of the balance in <see cref="PlayerWeapons"/>.
/// </summary>
/// <param name="Health">Hit points.</param>
/// <param name="Speed">In units a second.</param>
/// <param name="Range">How near it comes before it attacks.</param>
/// <param name="Damage">Of one bullet, leap, shell or tick of a beam.</param>
internal sealed record EnemyStats(float Health, float Speed, float Range, float Damage)
{
    public static EnemyStats Gunner { get; } = new(Health: 100, Speed: 3.2f, Range: 7, Damage: 6);

    public static EnemyStats Leaper { get; } = new(Health: 130, Speed: 4.6f, Range: 6, Damage: 14);

    public static EnemyStats Laser { get; } = new(Health: 180, Speed: 2.8f, Range: 7.5f, Damage: 5);

    public static EnemyStats Sniper { get; } = new(Health: 120, Speed: 3.4f, Range: 8.5f, Damage: 8);

    public static EnemyStats Cannoneer { get; } = new(Health: 220, Speed: 2.2f, Range: 8.5f, Damage: 22);

    public static EnemyStats Ambusher { get; } = Gunner with { Speed = 3.6f };

    public static EnemyStats Runner { get; } = new(Health: 60, Speed: 5, Range: 0, Damage: 0);
}
