using Engine.Platform;
using Game.Loaders;

namespace Game.Views.Alert;

/// <summary>
/// Tells the player what the host warns of the storage, such as a folder that would let a second copy of the game in, which
/// the terminal alone would tell nobody who started the game from a launcher. It is told once the cover has gone from the
/// first screen, and stays until it is closed.
/// </summary>
public sealed class StorageWarningAlert(
    StorageWarning warning,
    SplashScreen cover,
    LastingAlerts alerts,
    ILogger<StorageWarningAlert> logger) : IInitializable, IDisposable
{
    private readonly CancellationTokenSource lifetime = new();

    public void Initialize() => Tell().Forget();

    public void Dispose() => lifetime.Cancel();

    private async Task Tell()
    {
        if (await warning.Text is not { } text)
            return;

        await Wait.Until(() => !cover.Loader.Active, lifetime.Token);
        logger.ZLogInformation($"Alert {text:@message}");
        alerts.Tell(this, text);
    }
}
