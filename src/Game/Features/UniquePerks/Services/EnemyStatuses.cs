/*
 * Keeps one status per enemy, created on the first effect and holding both its damage multiplier
 * and its slow. An entry ends through the enemy's death, RemoveInvalid or Clear, and all three go
 * through Remove, which unhooks the death handler and gives the speed back.
 */
using ActionKit.Characters;
using ActionKit.Damage;

namespace Game.Features.UniquePerks.Services;

/// <summary>Vulnerabilities and slows, which last as long as the enemy does.</summary>
internal sealed class EnemyStatuses
{
    private readonly Dictionary<Health, Status> statuses = [];

    /// <summary>
    /// An enemy without a status gets 1, and no entry is made for it.
    /// </summary>
    public float DamageMultiplierOf(Health target) => statuses.GetValueOrDefault(target)?.DamageMultiplier ?? 1;

    /// <summary>The strongest vulnerability counts.</summary>
    public void MakeVulnerable(Health enemy, float damageMultiplier)
    {
        var status = StatusOf(enemy);
        status.DamageMultiplier = Math.Max(status.DamageMultiplier, damageMultiplier);
    }

    /// <summary>The first slow counts.</summary>
    public void Slow(Health enemy, float movementMultiplier)
    {
        var status = StatusOf(enemy);
        if (status.Slowed is not null ||
            (enemy.Character?.FindAbility<Movement>() ?? enemy.GetInParents<Movement>()) is not { } movement)
            return;

        (status.Slowed, status.OriginalMovementMultiplier) = (movement, movement.SpeedMultiplier);
        // The old value is stored before this line, since a multiplier of 0 could not be divided
        // out again.
        movement.SpeedMultiplier *= movementMultiplier;
    }

    /// <summary>Drops those who left the fight without dying.</summary>
    public void RemoveInvalid()
    {
        foreach (var (enemy, _) in statuses)
        {
            // Dictionary allows Remove during enumeration, so no copy of the entries is needed.
            if (!enemy.IsRunning || enemy.CurrentHealth <= 0)
                Remove(enemy);
        }
    }

    public void Clear()
    {
        foreach (var (enemy, _) in statuses)
            Remove(enemy);
    }

    private Status StatusOf(Health enemy) => statuses.GetValueOrDefault(enemy) ?? Add(enemy);

    private Status Add(Health enemy)
    {
        // The status keeps the delegate because unsubscribing needs the same one that was added.
        var status = statuses[enemy] = new Status(() => Remove(enemy));
        enemy.Died += status.OnDeath;
        return status;
    }

    private void Remove(Health enemy)
    {
        // A second removal of the same enemy finds nothing and ends here, so the speed is restored
        // only once.
        if (!statuses.Remove(enemy, out var status))
            return;

        enemy.Died -= status.OnDeath;
        status.Slowed?.SpeedMultiplier = status.OriginalMovementMultiplier;
    }

    private sealed class Status(Action onDeath)
    {
        public Action OnDeath { get; } = onDeath;

        public float DamageMultiplier { get; set; } = 1;

        public Movement? Slowed { get; set; }

        public float OriginalMovementMultiplier { get; set; }
    }
}
