/*
 * Turns the engine loop's pause and quit events into published signals, so that listeners need not
 * know the loop. It listens only while enabled; each event is logged first and then published.
 */
using Engine;

namespace Runtime;

/// <summary>Tells the game when it goes to the background, when it comes back, and when the player quits it.</summary>
public sealed class ApplicationRuntime : Component
{
    [Inject] private IPublisher<ApplicationPausedSignal> pausePublisher = null!;
    [Inject] private IPublisher<ApplicationQuittingSignal> quitPublisher = null!;
    [Inject] private ILogger<ApplicationRuntime> logger = null!;

    /// <summary>
    /// Public, so that other code can announce a pause without the engine raising one.
    /// </summary>
    public void PauseApplication(bool paused) => pausePublisher.Publish(new ApplicationPausedSignal(paused));

    protected override void OnEnable()
    {
        GameLoop.Current.PauseChanged += OnPauseChanged;
        GameLoop.Current.Quitting += OnQuitting;
    }

    /// <summary>
    /// Mirrors OnEnable. Without it a disabled component would go on publishing, and enabling it
    /// again would publish each event twice.
    /// </summary>
    protected override void OnDisable()
    {
        GameLoop.Current.PauseChanged -= OnPauseChanged;
        GameLoop.Current.Quitting -= OnQuitting;
    }

    private void OnPauseChanged(bool paused)
    {
        logger.ZLogInformation($"Application paused {paused:@pause}");
        PauseApplication(paused);
    }

    private void OnQuitting()
    {
        logger.ZLogInformation($"Application quitting");
        quitPublisher.Publish(new ApplicationQuittingSignal());
    }
}
