namespace Game.Logic.Craft;

public sealed class CraftStateStore : IDisposable
{
    /// <summary>None while no merge is in progress.</summary>
    public ReactiveProperty<CraftState?> State { get; } = new();

    public void Dispose() => State.Dispose();
}
