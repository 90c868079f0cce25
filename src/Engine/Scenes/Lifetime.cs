namespace Engine.Scenes;

/// <summary>A cancellation source that costs nothing until somebody asks for its token.</summary>
internal struct Lifetime
{
    private CancellationTokenSource? source;

    public CancellationToken TokenWhile(bool alive) => alive ? (source ??= new()).Token : new(canceled: true);

    public void End()
    {
        var ended = source;
        source = null;
        try
        {
            ended?.Cancel();
        }
        catch (AggregateException exception)
        {
            Faults.Report(exception);
        }
    }
}
