namespace Game.Logic.Results;

public sealed class GameResultStore
{
    /// <summary>The result to show in the lobby, if any.</summary>
    public GameResult? GameResult { get; set; }
}
