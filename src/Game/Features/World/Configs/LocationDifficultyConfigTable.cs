/*
 * Holds the difficulty rows, keyed by id, and finds them by location level.
 */
using Game.Logic.Configs.Tables;

namespace Game.Features.World.Configs;

public sealed class LocationDifficultyConfigTable : ConfigTable<LocationDifficultyConfig>
{
    private readonly RowIndex<LocationDifficultyConfig, int> byLocationLevel;

    public LocationDifficultyConfigTable(IRowSource source)
        : base(source, "location_difficulty_config", row => row.Id)
    {
        // Not unique: a location can have several rows, one for each hostage threshold.
        byLocationLevel = Index(row => row.LocationLevel);
    }

    public IReadOnlyList<LocationDifficultyConfig> FindByLocationLevel(int locationLevel) =>
        byLocationLevel.FindAll(locationLevel);
}
