using Engine;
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

        var player = await playerDataService.LoadPlayerDataGameStart();
        await (player.Progression.AttemptsTotal != 0
            ? sceneLoader.LoadLobbyFirst()
            : locationLaunchService.LaunchHighestUnlockedLocation());
    }
}
