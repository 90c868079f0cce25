using Game.Features.PrototypeItems.Application;
using Game.Logic.Configs;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.DI.Bundles;

/// <summary>
/// A raid's grid inventory and what its items do: their effects, imbues and skills, their drops, and their conversion at the
/// raid's end. Entry points initialize in the order they stand here.
/// </summary>
public static class PrototypeItemsBundle
{
    public static void Install(ScopeBuilder builder)
    {
        builder.Scoped<IGridInventoryItemCatalog>(services =>
            PrototypeItemConfigMapper.BuildCatalog(services.Resolve<GameConfigService>().Database.PrototypeItemConfigTable.All));
        builder.Scoped(services => new GridInventoryModel(services.Resolve<IGridInventoryItemCatalog>()));
        builder.Scoped<RaidEndings>();
        builder.Scoped<PrototypeEquippedEffectSnapshotBuilder>().As<IPrototypeEquippedEffectSnapshotBuilder>();
        builder.Scoped<PrototypeEquippedEffectService>().AsEntryPoint();
        builder.Scoped<PrototypeUniquePerkImbueAdapter>().AsEntryPoint();
        builder.Scoped<PrototypeEquippedEffectGameplayAdapter>().AsEntryPoint();
        builder.Scoped<PrototypeItemConversionService>().AsEntryPoint();
        builder.Scoped<PrototypeInventoryInteractionService>().AsEntryPoint();
        builder.Scoped<PrototypeInventoryAnalyticsService>().AsEntryPoint();
        builder.Scoped<PrototypeLegendaryImbueService>().AsEntryPoint();
        builder.Scoped<PrototypeLootProgressionService>().AsEntryPoint();
        builder.Scoped<PrototypeUtilitySkillAdapter>().AsEntryPoint();
        builder.Scoped<PrototypeRunStateResetService>().AsEntryPoint();
    }
}
