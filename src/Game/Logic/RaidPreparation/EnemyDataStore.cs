using Game.Logic.Raid.Data;

namespace Game.Logic.RaidPreparation;

public sealed class EnemyDataStore
{
    /// <summary>The opponent chosen in the preparation scene.</summary>
    public RaidEnemyData? RaidEnemyData { get; set; }
}
