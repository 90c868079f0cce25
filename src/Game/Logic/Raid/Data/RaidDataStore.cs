namespace Game.Logic.Raid.Data;

public sealed class RaidDataStore
{
    /// <summary>Whoever hosts the raid sets this before it starts.</summary>
    public RaidEnemyData EnemyData { get => field ?? throw new InvalidOperationException("The raid has no opponent."); set; }
}
