/*
 * Indexes the entries by the spawn config they belong to, besides their own id, so that
 * FindBySpawnConfigId gets one config's groups without a scan by the caller.
 */
using Game.Logic.Configs.Tables;

namespace Game.Features.Spawning.Configs;

public sealed class SpawnConfigEntryTable : ConfigTable<SpawnConfigEntry>
{
    private readonly RowIndex<SpawnConfigEntry, int> bySpawnConfigId;

    public SpawnConfigEntryTable(IRowSource source)
        : base(source, "spawn_config_entry", row => row.Id)
    {
        bySpawnConfigId = Index(row => row.SpawnConfigId);
    }

    public IReadOnlyList<SpawnConfigEntry> FindBySpawnConfigId(int spawnConfigId) => bySpawnConfigId.FindAll(spawnConfigId);
}
