/*
 * Carries out scene changes, each one run through Move, which lets one through at a time. A change
 * to a level raises the cover, unloads the old scenes and enters the new one, handing its scope
 * the LevelLoadContext. Lobby loads end by lowering the cover, while level loads leave it up.
 * Requests without usable data fall back to LoadLobbyFirst, and the raid, location and tutorial
 * variants only build a context for LoadLevel.
 */
using Game.Features.LevelLoading;
using Game.Logic.Configs;
using Game.Logic.Raid.Data;
using Game.Logic.Results;

namespace Game.Loaders;

/// <summary>Moves between the lobby and raids under the cover. A request made during a move is ignored.</summary>
public sealed class SceneLoader(SplashScreen splashScreen, ILogger<SceneLoader> logger)
{
    private const float PauseBeforeLobbySeconds = 0.5f;

    private bool isMoving;

    private static SceneDirector Scenes => SceneDirector.Current;

    public Task LoadLobbyFirst() => Move(() => LoadLobby(builder => builder.Instance(new GameResultStore())));

    /// <summary>
    /// Calls LoadLobby rather than LoadLobbyFirst, because a second Move inside this one would be
    /// ignored. No new GameResultStore is handed over here.
    /// </summary>
    public Task BackToLobby() => Move(async () =>
    {
        logger.LogInformation("Back to lobby");
        await CoverAndUnload(SceneNames.Game, SceneNames.Preparation);
        await Wait.UnscaledSeconds(PauseBeforeLobbySeconds);
        await LoadLobby(_ => { });
    });

    /// <summary>The cover stays up: the level takes it away once the player stands in it.</summary>
    public Task LoadLevel(LevelLoadContext? context)
    {
        if (context is null)
        {
            logger.LogError("Unable to load level because level load context is missing.");
            return LoadLobbyFirst();
        }

        return Move(async () =>
        {
            logger.LogInformation("Loading game level");
            await CoverAndUnload(SceneNames.Game, SceneNames.Preparation, SceneNames.Lobby);
            await Enter(SceneNames.Game, builder => builder.Instance(context));
        });
    }

    public Task LoadGameLevel(RaidEnemyData? opponent)
    {
        if (opponent is not null)
            return LoadUncapped(opponent.LocationLevel, opponent.LevelPrefabPath, displayName: opponent.LevelPrefabPath);

        logger.LogError("Unable to load legacy raid because raid data is missing.");
        return LoadLobbyFirst();
    }

    /// <summary>
    /// The display name shows the level as passed in, while the context gets the normalized one.
    /// </summary>
    public Task LoadLocationGameLevel(string levelPrefabPath, int locationLevel) =>
        LoadUncapped(locationLevel, levelPrefabPath, $"Location {locationLevel}");

    public Task LoadTutorialGameLevel() => LoadUncapped(locationLevel: 1, path: "", "Tutorial");

    public Task LoadPreparationScene()
    {
        logger.LogWarning("Preparation scene load was requested after preparation was removed from the active flow.");
        return BackToLobby();
    }

    /// <summary>
    /// The hand-over must stay installed until the load has finished, so the await sits inside the
    /// using block.
    /// </summary>
    private static async Task Enter(string scene, Action<ScopeBuilder> handOver)
    {
        using (Scenes.InstallInNextScope(handOver))
            Scenes.Active = await Scenes.LoadAsync(scene);
    }

    private Task LoadUncapped(int locationLevel, string path, string displayName) => LoadLevel(
        new LevelLoadContext(GameConfigService.NormalizeLocationLevel(locationLevel),
            path, displayName, LevelLoadContext.NoHostageCap));

    private async Task LoadLobby(Action<ScopeBuilder> handOver)
    {
        logger.LogInformation("Loading lobby");
        await Enter(SceneNames.Lobby, handOver);
        splashScreen.SetSplashActive(false);
    }

    /// <summary>
    /// Unloads one scene after another, in the order given, once the cover is up.
    /// </summary>
    private async Task CoverAndUnload(params string[] scenes)
    {
        splashScreen.SetSplashActive(true);
        foreach (var scene in scenes)
            await Scenes.UnloadAsync(scene);
    }

    /// <summary>
    /// A request that is turned away returns a completed task, so its caller can't tell it from a
    /// finished move.
    /// </summary>
    private async Task Move(Func<Task> move)
    {
        if (isMoving)
            return;

        isMoving = true;
        try
        {
            await move();
        }
        finally
        {
            // Also runs when the move throws, or else every later request would be ignored; the
            // exception still reaches the caller.
            isMoving = false;
        }
    }
}
