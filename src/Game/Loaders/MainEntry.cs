using Engine;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Features.LevelLoading.Application;
using Game.Logic.Configs;

namespace Game.Loaders;

/// <summary>Picks the first scene: a new player goes straight into a raid, everybody else to the lobby.</summary>
public sealed class MainEntry(
    GameConfigService gameConfigService,
    PlayerDataService playerDataService,
    LocationLaunchService locationLaunchService,
    SceneLoader sceneLoader) : IAsyncStartable
{
    public async Task StartAsync(CancellationToken token)
    {
        // Without the tables every equipped gadget looks unknown, and loading would clear it from the save.
        if (!gameConfigService.IsLoaded)
        {
            GameLoop.Current.Abort("The game's data is missing or damaged. Your save has not been touched.");
            return;
        }

        PlayerData player;
        try
        {
            player = await playerDataService.LoadPlayerDataGameStart();
        }
        catch (UnreadableSaveException failure)
        {
            GameLoop.Current.Abort($"Your progress in {failure.Path} could not be read: {failure.Reason}. Nothing was changed.");
            return;
        }

        await (player.Progression.AttemptsTotal != 0
            ? sceneLoader.LoadLobbyFirst()
            : locationLaunchService.LaunchHighestUnlockedLocation());
    }
}
