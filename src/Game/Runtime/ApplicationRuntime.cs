using Engine;

namespace Runtime;

/// <summary>Tells the game when it goes to the background and when it comes back.</summary>
public sealed class ApplicationRuntime : Component
{
    [Inject] private IPublisher<ApplicationPausedSignal> pausePublisher = null!;
    [Inject] private ILogger<ApplicationRuntime> logger = null!;

    public void PauseApplication(bool paused) => pausePublisher.Publish(new ApplicationPausedSignal(paused));

    protected override void OnEnable() => GameLoop.Current.PauseChanged += OnPauseChanged;

    protected override void OnDisable() => GameLoop.Current.PauseChanged -= OnPauseChanged;

    private void OnPauseChanged(bool paused)
    {
        logger.ZLogInformation($"Application paused {paused:@pause}");
        PauseApplication(paused);
    }
}
