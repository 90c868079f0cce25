/*
 * Holds the time left as an observable that starts at the full hold time; ExtractionService lowers
 * it and the HUD follows it.
 */
namespace Game.Features.Extraction.Services;

/// <summary>One running extraction hold.</summary>
public sealed class ExtractionState(TimeSpan holdTime) : IDisposable
{
    private readonly ReactiveProperty<TimeSpan> timer = new(holdTime);

    public ReadOnlyReactiveProperty<TimeSpan> Timer => timer;

    public void SetTimeLeft(TimeSpan timeLeft) => timer.Value = timeLeft;

    public void Dispose() => timer.Dispose();
}
