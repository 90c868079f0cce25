/*
 * Exposes the rows of location_prototype_drop_sequence_config by Id and through two further
 * indexes, by location level and by difficulty key. Neither index is unique, so each lookup
 * returns a list of the rows that share the value. Filtering by both values at once is left to the
 * caller.
 */
using Game.Logic.Configs.Tables;

namespace Game.Features.PrototypeItems.Configs;

public sealed class LocationPrototypeDropSequenceConfigTable : ConfigTable<LocationPrototypeDropSequenceConfig>
{
    private readonly RowIndex<LocationPrototypeDropSequenceConfig, int> byLocationLevel;
    private readonly RowIndex<LocationPrototypeDropSequenceConfig, string> byDifficultyKey;

    public LocationPrototypeDropSequenceConfigTable(IRowSource source)
        : base(source, "location_prototype_drop_sequence_config", row => row.Id)
    {
        byLocationLevel = Index(row => row.LocationLevel);
        byDifficultyKey = Index(row => row.DifficultyKey);
    }

    public IReadOnlyList<LocationPrototypeDropSequenceConfig> FindByLocationLevel(int locationLevel) =>
        byLocationLevel.FindAll(locationLevel);

    public IReadOnlyList<LocationPrototypeDropSequenceConfig> FindByDifficultyKey(string difficultyKey) =>
        byDifficultyKey.FindAll(difficultyKey);
}
