/*
 * Adds a second index over the level rows, so that a level can be found from an experience total
 * as well as by its number.
 */
using Game.Logic.Configs.Tables;

namespace Game.Logic.Configs;

public sealed class ExperienceLevelConfigDataTable : ConfigTable<ExperienceLevelConfigData>
{
    private readonly RowIndex<ExperienceLevelConfigData, int> byExperienceNeeded;

    public ExperienceLevelConfigDataTable(IRowSource source)
        : base(source, "experience_level_config", row => row.Level)
    {
        // If levels begin at 0, 100 and 250, a total of 180 leads to the row of 100.
        byExperienceNeeded = UniqueIndex(row => row.ExperienceNeeded);
    }

    /// <summary>The highest level that this much experience reaches.</summary>
    public ExperienceLevelConfigData? FindClosestByExperienceNeeded(int experience) => byExperienceNeeded.FindClosest(experience);
}
