/*
 * Holds the location rows, keyed by id, with a second index by location level.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;

namespace Game.Features.World.Configs;

public sealed class LevelUnlockConfigTable : ConfigTable<LevelUnlockConfig>
{
    private readonly RowIndex<LevelUnlockConfig, int> byLocationLevel;

    public LevelUnlockConfigTable(IRowSource source)
        : base(source, "level_unlock_config", row => row.Id)
    {
        // The index is unique because the level identifies a location, so a lookup gives one row
        // or none.
        byLocationLevel = UniqueIndex(row => row.LocationLevel);
    }

    public bool TryFindByLocationLevel(int locationLevel, [NotNullWhen(true)] out LevelUnlockConfig? row) =>
        byLocationLevel.TryFind(locationLevel, out row);
}
