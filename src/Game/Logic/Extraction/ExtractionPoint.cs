/*
 * Holds the settings and live state of one extraction point, with no rules of its own:
 * ExtractionService drives its timer and state.
 */
namespace Game.Logic.Extraction;

public enum ExtractorState
{
    Idle,
    Opening,
    Open,
    Extracting,
    Extracted,
}

/// <summary>Both times are in seconds.</summary>
public sealed record ExtractionSetup(int TimeToExtract, int TimeToPrepare);

public sealed class ExtractionPoint(ExtractionSetup setup, string id) : IDisposable
{
    public string ID { get; } = id;

    public ExtractionSetup Setup { get; } = setup;

    public HashSet<string> PlayersInside { get; } = [];

    public ReactiveProperty<TimeSpan> Timer { get; } = new();

    public ReactiveProperty<ExtractorState> State { get; } = new();

    /// <summary>
    /// Empty until the first countdown; each countdown puts a new stream here, so an earlier
    /// subscription does not follow it.
    /// </summary>
    public Observable<TimeSpan> TimerObservable { get; set; } = Observable.Empty<TimeSpan>();

    public void Dispose() => Timer.Dispose();
}
