/*
 * Holds the skill_config rows by row id and adds a second index on the gadget id, through which
 * PlayerSkillService turns a gadget id into its skill settings.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Configs;

public sealed class SkillConfigTable : ConfigTable<SkillConfig>
{
    private readonly RowIndex<SkillConfig, GadgetId> byGadgetId;

    public SkillConfigTable(IRowSource source)
        : base(source, "skill_config", row => row.Id)
    {
        byGadgetId = UniqueIndex(row => row.GadgetId);
    }

    public bool TryFindByGadgetId(GadgetId gadgetId, [NotNullWhen(true)] out SkillConfig? row) =>
        byGadgetId.TryFind(gadgetId, out row);
}
