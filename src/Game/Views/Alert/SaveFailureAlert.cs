using Game.Data.Player.Services;
using Game.Loaders;
using Game.Views.Alert.Signals;

namespace Game.Views.Alert;

/// <summary>
/// Tells the player once when progress stops being saved, and again only if it stops again after a save has worked. The
/// game plays on either way.
/// </summary>
public sealed class SaveFailureAlert(PlayerDataService saves, SplashScreen cover, IPublisher<AlertSignal> alerts)
    : IInitializable, IDisposable
{
    private readonly CancellationTokenSource lifetime = new();
    private IDisposable? subscription;
    private bool isWaitingToTell;

    public void Initialize() => subscription = saves.IsFailingToSave.Where(failing => failing).Subscribe(_ => Tell().Forget());

    public void Dispose()
    {
        lifetime.Cancel();
        subscription?.Dispose();
    }

    /// <summary>
    /// Many saves happen under the cover, between scenes, where the banner is not seen, and a new scene's banner listens from
    /// its first frame on. So the alert waits for both; if a save has worked in the meantime, there is nothing to tell.
    /// </summary>
    private async Task Tell()
    {
        if (isWaitingToTell)
            return;

        isWaitingToTell = true;
        await Wait.Until(() => !cover.Loader.Active, lifetime.Token);
        await Wait.NextFrame(lifetime.Token);
        isWaitingToTell = false;
        if (saves.IsFailingToSave.CurrentValue)
            alerts.Publish(new AlertSignal($"Your progress could not be saved in {saves.SaveFolder}.", IsError: true));
    }
}
