namespace Game.Logic.Results;

public sealed class GameResult
{
    /// <summary>How the raid ended: a failure or a success.</summary>
    public object? Result { get; set; }

    public List<string> EnemiesDefeated { get; set; } = [];
}
