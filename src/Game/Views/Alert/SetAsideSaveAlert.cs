using Game.Data.Player.Services;
using Game.Loaders;

namespace Game.Views.Alert;

/// <summary>
/// Tells a player whose save was set aside where it is kept, since the new game alone would make them believe that their
/// progress is gone. It is told once the cover has gone from the first screen, and stays until it is closed.
/// </summary>
public sealed class SetAsideSaveAlert(
    PlayerDataService saves,
    SplashScreen cover,
    LastingAlerts alerts,
    ILogger<SetAsideSaveAlert> logger) : IInitializable, IDisposable
{
    private readonly CancellationTokenSource lifetime = new();
    private IDisposable? subscription;

    public void Initialize() => subscription = saves.SetAside.Subscribe(save =>
    {
        if (save is not null)
            Tell(save).Forget();
    });

    public void Dispose()
    {
        lifetime.Cancel();
        subscription?.Dispose();
    }

    private async Task Tell(SetAsideSave save)
    {
        await Wait.Until(() => !cover.Loader.Active, lifetime.Token);

        var reason = save.IsOlderVersion ? "is from an older version" : "could not be read";
        var text = $"Your saved progress {reason}. It is kept as {save.Name} in {saves.SaveFolder}. A new game has started.";
        logger.ZLogInformation($"Alert {text:@message}");
        alerts.Tell(this, text);
    }
}
