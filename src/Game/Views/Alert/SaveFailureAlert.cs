using Game.Data.Player.Services;
using Game.Loaders;

namespace Game.Views.Alert;

/// <summary>
/// Tells the player when progress stops being saved, and keeps telling until they close the alert or a save works. It is
/// told again only if saving stops again after a save has worked. The game plays on either way.
/// </summary>
public sealed class SaveFailureAlert(
    PlayerDataService saves,
    SplashScreen cover,
    LastingAlerts alerts,
    ILogger<SaveFailureAlert> logger) : IInitializable, IDisposable
{
    private readonly CancellationTokenSource lifetime = new();
    private IDisposable? subscription;
    private bool isWaitingToTell;

    public void Initialize() => subscription = saves.IsFailingToSave.Subscribe(failing =>
    {
        if (failing)
            Tell().Forget();
        else
            alerts.Withdraw(this);
    });

    public void Dispose()
    {
        lifetime.Cancel();
        subscription?.Dispose();
    }

    /// <summary>
    /// Many saves happen under the cover, between scenes, where the player sees nothing else. So the alert waits for the cover
    /// to go; if a save has worked in the meantime, there is nothing to tell.
    /// </summary>
    private async Task Tell()
    {
        if (isWaitingToTell)
            return;

        isWaitingToTell = true;
        await Wait.Until(() => !cover.Loader.Active, lifetime.Token);
        isWaitingToTell = false;
        if (!saves.IsFailingToSave.CurrentValue)
            return;

        var text = $"Your progress could not be saved in {saves.SaveFolder}.";
        logger.ZLogInformation($"Alert {text:@message}");
        alerts.Tell(this, text);
    }
}
