namespace Game.Logic.Extraction;

/// <summary>Mirrors whichever extraction point changed last.</summary>
public sealed class ExtractionStore
{
    public ReactiveProperty<TimeSpan> Timer { get; } = new();

    public ReactiveProperty<ExtractorState> State { get; } = new();
}
