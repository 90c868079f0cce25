/*
 * Looks up the difficulty row for the current location and its rescued hostages once, in
 * Initialize, and offers the results as a key and two multipliers. It applies the damage
 * multiplier itself, through the static BeforeDamage event, to hits on the spawned player. The NPC
 * health multiplier is only exposed for others to read. Dispose must be called to detach the
 * static handler.
 */
using ActionKit.Damage;
using Game.Features.LevelLoading;
using Game.Loaders.Game;
using Game.Logic.Configs;

namespace Game.Features.World.Application;

/// <summary>A location grows harder with the hostages already taken out of it. The step is fixed when the raid begins.</summary>
public sealed class LocationDifficultyRuntimeService(
    LevelLoadContext levelLoadContext,
    LocationUnlockService locationUnlockService,
    GameConfigService gameConfigService,
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    ILogger<LocationDifficultyRuntimeService> logger) : IInitializable, IDisposable
{
    /// <summary>
    /// Stands both for a location without a row and for a key that is not recognised.
    /// </summary>
    public const string DefaultDifficultyKey = "easy";

    private IDisposable? subscription;
    /// <summary>
    /// With playerHealth, replaced on every spawn, so that hits are matched against the current
    /// character.
    /// </summary>
    private SceneObject? playerObject;
    private Health? playerHealth;

    public string ActiveDifficultyKey { get; private set; } = DefaultDifficultyKey;

    public float NpcHealthMultiplier { get; private set; } = 1;

    /// <summary>On all damage that the player takes, except from their own weapons.</summary>
    public float NonPlayerDamageMultiplier { get; private set; } = 1;

    public void Initialize()
    {
        // Runs before the damage handler is attached, so that no hit is scaled with unresolved
        // values.
        ResolveActiveDifficulty();
        subscription = playerSpawned.Subscribe(OnPlayerSpawned);
        Health.BeforeDamage += OnBeforeDamageApplied;
    }

    public void Dispose()
    {
        Health.BeforeDamage -= OnBeforeDamageApplied;
        subscription?.Dispose();
    }

    private void ResolveActiveDifficulty()
    {
        // The normalized level is used for both the hostage count and the row, so the two refer to
        // the same location.
        var level = GameConfigService.NormalizeLocationLevel(levelLoadContext.LocationLevel);
        var rescued = locationUnlockService.GetExtractedHostageProgress(level);
        if (!gameConfigService.TryGetLocationDifficulty(level, rescued, out var row))
        {
            logger.ZLogWarning(
                $"No location difficulty config found for location {level:@location-level} at {rescued:@hostages-rescued} rescued hostages. Using neutral difficulty multipliers.");
            // The properties keep their initial values: the default key and multipliers of 1,
            // which change nothing.
            return;
        }

        ActiveDifficultyKey = NormalizeDifficultyKey(row.DifficultyKey);
        // Health is given in percent, so 150 becomes 1.5, whereas the damage value below is
        // already a factor. Negative values become 0 in both.
        NpcHealthMultiplier = Math.Max(0, row.NpcHpMultiplierPercent / 100f);
        NonPlayerDamageMultiplier = Math.Max(0, row.NpcDamageMultiplier);
        logger.ZLogInformation(
            $"Resolved location difficulty for location {level:@location-level} at {rescued:@hostages-rescued} rescued hostages: key {ActiveDifficultyKey:@difficulty-key}, NPC HP x{NpcHealthMultiplier:@npc-health-multiplier}, incoming damage x{NonPlayerDamageMultiplier:@damage-multiplier}.");
    }

    private string NormalizeDifficultyKey(string key)
    {
        // Case and outer spaces do not matter, so " Hard " is accepted as "hard".
        var normalized = key.Trim().ToLowerInvariant();
        if (normalized is "easy" or "medium" or "hard")
            return normalized;

        if (normalized is "")
        {
            logger.ZLogWarning(
                $"Location difficulty config used an empty difficulty key. Falling back to '{DefaultDifficultyKey:@fallback-difficulty-key}'.");
        }
        else
        {
            logger.ZLogWarning(
                $"Location difficulty config used invalid difficulty key '{key:@difficulty-key}'. Falling back to '{DefaultDifficultyKey:@fallback-difficulty-key}'.");
        }

        // Only the key falls back; the row's multipliers are still used.
        return DefaultDifficultyKey;
    }

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        playerObject = signal.Player.Object;
        playerHealth = playerObject.GetInChildren<Health>();
        // Without a Health there is nothing to match hits against, so the damage multiplier has no
        // effect on this player.
        if (playerHealth is null)
            logger.LogError("Unable to apply location damage difficulty because spawned player has no Health component.");
    }

    private void OnBeforeDamageApplied(HealthDamageContext context)
    {
        // Hits by the player's own object are left as they are. Any other hit on the player is
        // scaled, so 40 damage at 1.5 becomes 60.
        if (context.Damage > 0 && context.AffectedHealth == playerHealth && !context.Instigator.BelongsTo(playerObject))
            context.Damage *= NonPlayerDamageMultiplier;
    }
}
