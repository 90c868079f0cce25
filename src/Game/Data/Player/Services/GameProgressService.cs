/*
 * Raises the attempt count in the loaded player data and then has PlayerDataService save it.
 * Without player data it logs an error and saves nothing.
 */
namespace Game.Data.Player.Services;

public sealed class GameProgressService(
    PlayerDataStore playerDataStore,
    PlayerDataService playerDataService,
    ILogger<GameProgressService> logger)
{
    /// <summary>Counts one raid entered, and saves.</summary>
    public void Progress()
    {
        if (playerDataStore.PlayerData?.Progression is not { } progression)
        {
            logger.ZLogError($"Unable to record game attempt because player data is missing.");
            return;
        }

        // Adding 1L computes in long, so 2147483647 becomes 2147483648 and is cut back to
        // 2147483647 instead of turning negative.
        progression.AttemptsTotal = int.CreateSaturating(progression.AttemptsTotal + 1L);
        playerDataService.SaveLocal();
        logger.ZLogInformation($"Player entered a game. Attempt count is {progression.AttemptsTotal:@attempt-count}.");
    }
}
