/*
 * Starts a raid while the splash screen covers the scene. OnStart launches SpawnPlayer, which
 * loads the level, finds its spawn point and creates the character, stopping at the first step
 * that yields nothing. After a short wait it publishes the spawn signal, records progress, starts
 * the game and reports the level start. The splash is then taken down, also when a step has
 * failed. A player's death reaches GameLogic through the event bus.
 */
using ActionKit.Characters;
using ActionKit.Events;
using ActionKit.Weapons;
using Engine.Resources;
using Game.Data.Player.Services;
using Game.Features.Extraction.Components;
using Game.Features.LevelLoading;
using Game.Loaders.Analytics;
using Game.Logic;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Game.Logic.Store;

namespace Game.Loaders.Game;

/// <summary>Builds the raid under the cover: the level, then the player, and then lets it begin.</summary>
public sealed class GameEntry : Component
{
    private const float SettleSeconds = 0.5f;
    private const string FallbackLevelName = "GameEntities";

    [Inject] private AnalyticsService analyticsService = null!;
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private GameLogic gameLogic = null!;
    [Inject] private GameProgressService gameProgressService = null!;
    [Inject] private HostageAvailabilityService hostageAvailabilityService = null!;
    [Inject] private LevelLoadContext levelLoadContext = null!;
    [Inject] private PlayerAbilitySetup playerAbilitySetup = null!;
    [Inject] private IPublisher<PlayerSpawnedSignal> playerSpawned = null!;
    [Inject] private PlayerStore playerStore = null!;
    [Inject] private SplashScreen splashScreen = null!;
    [Inject] private ILogger<GameEntry> logger = null!;

    public Template? PlayerPrefab { get; init; }

    /// <summary>
    /// AddTo ties the subscription to this component, so it ends with it and a later raid does not
    /// get a death handled twice.
    /// </summary>
    protected override void OnCreate() => EventBus.Subscribe<PlayerDeath>(_ => gameLogic.PlayerDied()).AddTo(this);

    protected override void OnStart() => SpawnPlayer().Forget();

    /// <summary>
    /// The events go out in this order: the character and level first, then the camera's target,
    /// and only after that the order to follow it.
    /// </summary>
    private static void Announce(Character player)
    {
        EventBus.Raise(new CharacterSpawning(player));
        EventBus.Raise(new LevelStarted());
        EventBus.Raise(new NamedEvent("Load"));
        EventBus.Raise(new CameraTargetChosen(player));
        EventBus.Raise(new CameraFollowStarted());
        EventBus.Raise(new NamedEvent("CameraBound"));
    }

    private async Task SpawnPlayer()
    {
        logger.ZLogDebug($"Spawning player for location {levelLoadContext.LocationLevel:@location-level}.");
        // Each step runs only if the one before gave a result, and the helpers log their own
        // failure, so nothing more is logged here.
        if (LoadLevelRoot() is { } level && PrepareLevel(level) is { } spawnPoint && SpawnCharacter(spawnPoint) is { } player)
        {
            // The token ends the wait if this component is destroyed meanwhile.
            await Wait.UnscaledSeconds(SettleSeconds, DestroyToken);
            // Published before StartGame, so listeners hear of the player before the raid begins.
            // The analytics event comes last and so reports only raids that got this far.
            playerSpawned.Publish(new PlayerSpawnedSignal(player));
            gameProgressService.Progress();
            gameLogic.StartGame();
            analyticsService.LogLevelStart(levelLoadContext);
        }

        // Outside the condition, so a failed load does not leave the cover up.
        splashScreen.SetSplashActive(false);
    }

    private SceneObject? LoadLevelRoot()
    {
        // Only an empty path leads to the object already in the scene. A path that is set but
        // fails to load or spawn is logged and gives null, without trying the fallback.
        var path = levelLoadContext.LevelPrefabPath;
        if (string.IsNullOrEmpty(path))
            return FindFallbackLevel();

        var level = ResourceCatalog.Current.Load<Template>(path)?.Spawn(Vector3.Zero);
        if (level is null)
            logger.ZLogError($"Unable to load level prefab at {path:@level-prefab-path}.");
        return level;
    }

    private SceneObject? FindFallbackLevel()
    {
        var level = SceneDirector.Current.FindObject(FallbackLevelName);
        var location = levelLoadContext.LocationLevel;
        // Using the fallback is a warning, as the raid can go on; finding none is an error, and
        // the null ends the spawn.
        if (level is null)
            logger.LogError("Unable to load level because no prefab path is configured and GameEntities fallback was not found.");
        else
            logger.ZLogWarning($"Level prefab path is empty for location {location:@location-level}; using GameEntities scene fallback.");
        return level;
    }

    private Transform? PrepareLevel(SceneObject level)
    {
        // The hostage limit is applied before the player exists, so the level is already cut down
        // when the raid starts.
        hostageAvailabilityService.ApplyHostageLimit(level);
        var spawnPoint = level.GetInChildren<SpawnPoint>();
        if (spawnPoint is null)
            logger.ZLogError($"Unable to spawn player because level {levelLoadContext.DisplayName:@location-name} has no SpawnPoint.");
        return spawnPoint?.Transform;
    }

    private Character? SpawnCharacter(Transform spawnPoint)
    {
        if (PlayerPrefab is null)
        {
            logger.LogError("Unable to spawn player because player prefab is not assigned.");
            return null;
        }

        // A character's root never turns; only its model faces the way.
        if (PlayerPrefab.Spawn(spawnPoint.Position).Get<Character>() is not { } player)
        {
            logger.LogError("Unable to spawn player because the instantiated prefab has no Character component.");
            return null;
        }

        // The weapon is chosen before the player is stored and announced, so code reached from
        // there finds InitialWeapon already set. Facing is likewise set before the announcement.
        ApplySelectedWeapon(player);
        playerStore.SetPlayer(player);
        player.Face(spawnPoint.Forward);
        Announce(player);
        return player;
    }

    private void ApplySelectedWeapon(Character player)
    {
        // Without data for the chosen gadget the character keeps the weapon its prefab came with.
        if (!gameConfigService.GetGadgetDataById(playerAbilitySetup.Weapon, out var gadget))
            return;

        if (player.FindAbility<WeaponHolder>() is not { } holder)
        {
            logger.LogError("Unable to apply selected weapon because the weapon-handling ability is missing.");
            return;
        }

        // Only Smg and Piercer have a prefab here. For another gadget the path is null, so the
        // lack of a template is not logged as an error and InitialWeapon stays as it was.
        var path = gadget.Type switch
        {
            GadgetId.Smg => "Weapons/Smg",
            GadgetId.Piercer => "Weapons/Piercer",
            _ => null,
        };
        if (ResourceCatalog.Current.Load<Template>(path) is { } weapon)
            holder.InitialWeapon = weapon;
        else if (path is not null)
            logger.ZLogError($"Unable to load selected weapon prefab at {path:@weapon-path}.");
    }
}
