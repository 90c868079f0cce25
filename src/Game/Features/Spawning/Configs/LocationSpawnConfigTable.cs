/*
 * Indexes the location waves by level as well as by id, so that FindByLocationLevel returns the
 * rows of exactly that level, without inheriting from earlier ones.
 */
using Game.Logic.Configs.Tables;

namespace Game.Features.Spawning.Configs;

public sealed class LocationSpawnConfigTable : ConfigTable<LocationSpawnConfig>
{
    private readonly RowIndex<LocationSpawnConfig, int> byLocationLevel;

    public LocationSpawnConfigTable(IRowSource source)
        : base(source, "location_spawn_config", row => row.Id)
    {
        byLocationLevel = Index(row => row.LocationLevel);
    }

    public IReadOnlyList<LocationSpawnConfig> FindByLocationLevel(int locationLevel) => byLocationLevel.FindAll(locationLevel);
}
