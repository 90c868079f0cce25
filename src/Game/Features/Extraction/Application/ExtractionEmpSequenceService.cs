/*
 * Runs the timed ending of a manual extraction over enemies and doors that registered beforehand.
 * It freezes the NPCs, protects the player and starts the doors, then kills the NPCs near the
 * extraction point in small batches, collects the coin drops and waits until the doors are open.
 * The caller awaits the whole sequence before it shows a result.
 */
using ActionKit.Damage;
using Core.Diagnostics;
using Game.Features.Extraction.Services;
using Game.Features.Gathering.Components;
using Game.Logic.Store;

namespace Game.Features.Extraction.Application;

/// <summary>The finale of a successful hold: everyone freezes, the doors blow, and a pulse rolls through the NPCs.</summary>
public sealed class ExtractionEmpSequenceService(
    ExtractionStateStore extractionStateStore,
    PlayerStore playerStore,
    ResourceGatheringView resourceGatheringView,
    ILogger<ExtractionEmpSequenceService> logger)
{
    public const float EnemyKillRadius = 35;

    private const int EnemyKillBatchSize = 3;
    private const float DelayBeforeEnemyKills = 0.6f;
    private const float DelayBeforeResultUi = 2;
    private const float EnemyKillBatchDelay = 0.15f;

    private readonly List<IExtractionEmpExitDoor> registeredDoors = [];
    private readonly List<Health> registeredEnemies = [];
    private bool played;

    /// <summary>
    /// Each call first drops destroyed entries, even when it is given null, so the list does not
    /// grow with dead references.
    /// </summary>
    public void RegisterEnemy(Health? health)
    {
        registeredEnemies.RemoveAll(static enemy => enemy.IsDestroyed);
        if (health is not null && !registeredEnemies.Contains(health))
            registeredEnemies.Add(health);
    }

    public void RegisterExitDoor(IExtractionEmpExitDoor door)
    {
        if (!registeredDoors.Contains(door))
            registeredDoors.Add(door);
    }

    public void UnregisterExitDoor(IExtractionEmpExitDoor door) => registeredDoors.Remove(door);

    /// <summary>Plays once a raid. The player stays invulnerable and the NPCs frozen afterwards.</summary>
    public async Task PlayManualSuccessSequenceAsync(CancellationToken token)
    {
        if (played)
            return;

        // Set before the first await, so a second call during the sequence returns at once.
        played = true;
        // Held to the end of the method and released on cancellation or an exception too. The
        // freeze on the NPCs and the invulnerability are not part of it and stay.
        using var controlsLock = new PlayerControlsLock(playerStore.Player, logger);
        var point = extractionStateStore.ExtractionPointTransform;
        FreezeEnemies();
        MakePlayerInvulnerable();
        registeredDoors.ForEach(door => door.PlayExplosionEffect());
        // The doors start opening together now and are awaited only at the end, so the kills run
        // meanwhile.
        var doorsOpen = Task.WhenAll(registeredDoors.ConvertAll(door => door.PlayOpenAsync(token)));

        await Wait.UnscaledSeconds(DelayBeforeEnemyKills, token);
        if (logger.IsPresent(point, "Unable to play extraction EMP enemy wave because no extraction point is registered."))
            await KillEnemiesAround(point.Position, token);

        resourceGatheringView.CollectActiveCoinDrops();
        await Wait.UnscaledSeconds(DelayBeforeResultUi, token);
        await Wait.Until(() => doorsOpen.IsCompleted, token);
        // The wait above only watches for completion; this await passes on an exception from a
        // door.
        await doorsOpen;
    }

    private static bool IsActiveNpc(Health health) => health.IsRunning && health.IsNpc();

    private void FreezeEnemies()
    {
        // The list is copied first, so a registration caused by freezing cannot upset the loop.
        foreach (var character in registeredEnemies.Where(IsActiveNpc).Select(enemy => enemy.Character!).ToList())
        {
            character.Brain?.Enabled = false;
            character.Freeze();
        }
    }

    private void MakePlayerInvulnerable()
    {
        const string Unable = "Unable to make the player invulnerable for extraction EMP because ";
        var player = playerStore.Player;
        if (logger.IsPresent(player, Unable + "the player is not available.")
            && logger.IsPresent(player.Health, Unable + "player Health is missing."))
        {
            player.Health.Invulnerable = true;
        }
    }

    private async Task KillEnemiesAround(Vector3 origin, CancellationToken token)
    {
        float DistanceOf(Health enemy) => enemy.Character!.Transform.Position.DistanceTo(origin);
        bool IsTarget(Health enemy) => IsActiveNpc(enemy) && enemy.CurrentHealth > 0 && DistanceOf(enemy) <= EnemyKillRadius;

        // The order, nearest first, is fixed here, but the loop tests each target again when its
        // turn comes, because enemies can die or vanish during the waits.
        var targets = registeredEnemies.Where(IsTarget).OrderBy(DistanceOf).ToList();
        var kills = 0;
        foreach (var target in targets.Where(IsTarget))
        {
            target.Kill();
            // With 7 targets it kills 3, waits, kills 3, waits and kills 1. With 6 there is no
            // wait after the last.
            if (++kills % EnemyKillBatchSize == 0 && target != targets[^1])
                await Wait.UnscaledSeconds(EnemyKillBatchDelay, token);
        }
    }
}
