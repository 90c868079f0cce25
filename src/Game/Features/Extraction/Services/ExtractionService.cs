/*
 * StartExtraction puts a new state in the store, announces it and subscribes CountDown to the
 * frame ticks. CountDown writes the remaining time into that state and, at zero, ends its own
 * subscription and publishes success. The state store disposes the state, not this service.
 */
using Game.Features.Extraction.Signals;

namespace Game.Features.Extraction.Services;

/// <summary>The hold before extraction. It runs once a raid and nothing stops it, not even leaving the point.</summary>
public sealed class ExtractionService(
    ExtractionStateStore extractionStateStore,
    IPublisher<ExtractionLaunchedSignal> extractionLaunched,
    IPublisher<ExtractionSuccessfulSignal> extractionSuccessful,
    ILogger<ExtractionService> logger) : IDisposable
{
    private static readonly TimeSpan TimeToExtract = TimeSpan.FromSeconds(30);

    private IDisposable? countdown;
    private float elapsed;

    public void StartExtraction()
    {
        // This service never sets the state back to null, so a call after the hold has ended is
        // refused too.
        if (extractionStateStore.State.Value is not null)
        {
            logger.LogError("Extraction already in progress");
            return;
        }

        logger.ZLogInformation($"Starting extraction in {TimeToExtract:@timeToExtract}");
        var state = new ExtractionState(TimeToExtract);
        // Stored before the signal goes out, so its receivers already find the hold in the store.
        extractionStateStore.State.Value = state;
        extractionLaunched.Publish(new ExtractionLaunchedSignal(state));
        countdown = Ticks.EveryFrame.Subscribe(_ => CountDown(state));
    }

    public void Dispose() => countdown?.Dispose();

    private void CountDown(ExtractionState state)
    {
        elapsed += Frame.DeltaTime;
        // The last frame usually overshoots: 30.01 seconds elapsed gives 0, not -0.01.
        var remaining = Math.Max(0, TimeToExtract.TotalSeconds - elapsed);
        state.SetTimeLeft(TimeSpan.FromSeconds(remaining));
        if (remaining > 0)
            return;

        // Stops the ticks before publishing, so success is announced once.
        countdown?.Dispose();
        logger.LogInformation("Extraction successful");
        extractionSuccessful.Publish(new ExtractionSuccessfulSignal());
    }
}
