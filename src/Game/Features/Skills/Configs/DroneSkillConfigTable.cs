/*
 * Reads the drone skill rows, keyed by Id, and adds a second index by gadget, through which
 * DroneComponent finds its row.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Configs;

public sealed class DroneSkillConfigTable : ConfigTable<DroneSkillConfig>
{
    private readonly RowIndex<DroneSkillConfig, GadgetId> byGadgetId;

    public DroneSkillConfigTable(IRowSource source)
        : base(source, "drone_skill_config", row => row.Id)
    {
        byGadgetId = UniqueIndex(row => row.GadgetId);
    }

    /// <summary>
    /// On false the row is null, so check the result before using it.
    /// </summary>
    public bool TryFindByGadgetId(GadgetId gadgetId, [NotNullWhen(true)] out DroneSkillConfig? row) =>
        byGadgetId.TryFind(gadgetId, out row);
}
