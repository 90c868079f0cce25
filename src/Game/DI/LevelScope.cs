/*
 * Registers what a raid needs in one pass through Configure. It first checks the scene references,
 * then registers the scene's views as ready instances, and after them the scoped services: perks
 * and skills, the world, the prototype items, and the enemies and extraction. Position matters for
 * the entry points, so moving one of them, or the call to the items bundle, changes the raid's
 * start-up order.
 */
using Engine;
using Game.DI.Bundles;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Services;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.Perks.Services;
using Game.Features.Skills.Services;
using Game.Features.Spawning;
using Game.Features.Spawning.Components;
using Game.Features.UniquePerks.Services;
using Game.Features.Weapons.Application;
using Game.Features.World.Application;
using Game.Logic;
using Game.Logic.Services;
using Game.Logic.Store;
using Game.Tools;
using Game.Tools.HealthBars;
using Game.Views.Game;

namespace Game.DI;

/// <summary>The services of one raid. Entry points initialize in the order they stand here.</summary>
public sealed class LevelScope : SceneScope
{
    public GameUI? GameUI { get; init; }

    public HealthBarViewManager? HealthBarViewManager { get; init; }

    public DamageResistanceSetup? DamageResistanceSetup { get; init; }

    public ResourceGatheringView? ResourceGatheringView { get; init; }

    /// <summary>
    /// Optional, unlike the other references here: when it is missing, Configure goes on and just
    /// leaves it unregistered.
    /// </summary>
    public DoorUnlockResourceFlightView? DoorUnlockResourceFlightView { get; init; }

    public NpcSpawnEffectService? NpcSpawnEffectService { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        // This runs before the first registration, so one missing reference leaves the scope with
        // none of its services, not with a part of them. A new required reference belongs in this
        // condition as well as among the instances below.
        if (GameUI is null
            || HealthBarViewManager is null
            || DamageResistanceSetup is null
            || ResourceGatheringView is null
            || NpcSpawnEffectService is null)
        {
            EngineConsole.Error(
                "LevelScope is missing required scene references. Wire the Game scene scope before loading the level.");
            return;
        }

        builder.Scoped<GameLogic>();
        builder.Scoped<PlayerStore>();
        builder.Scoped<PlayerHealthService>();

        builder.Instance(GameUI);
        // The portal view is an optional part of GameUI. Without it no instance is registered
        // here, so whoever uses it must cope with its absence.
        if (GameUI.DeathRescuePortalView is { } portal)
            builder.Instance(portal);
        builder.Instance(HealthBarViewManager);
        builder.Instance(DamageResistanceSetup);
        builder.Instance(ResourceGatheringView);
        if (DoorUnlockResourceFlightView is not null)
            builder.Instance(DoorUnlockResourceFlightView);
        builder.Instance(NpcSpawnEffectService);
        // Taken from the health bars' own object, or added to it when absent, so it needs no scene
        // reference of its own.
        builder.Instance(HealthBarViewManager.Object.GetOrAdd<ExperiencePopupViewManager>());

        builder.Scoped<PerkOfferBudgetService>().AsEntryPoint();
        builder.Scoped<PerksService>().AsEntryPoint();
        builder.Scoped<PerkEligibility>();
        builder.Scoped<WeaponPerkApplier>();
        builder.Scoped<PerkStore>();
        builder.Scoped<AbilityPerkRuntimeStore>();
        builder.Scoped<UniquePerkRuntimeStore>();
        builder.Scoped<UniquePerkEffectService>().AsEntryPoint();
        builder.Scoped<PlayerSkillStore>();
        builder.Scoped<ShotgunSkillShooter>();
        builder.Scoped<BlastLauncher>();
        builder.Scoped<SkillCaster>();
        builder.Scoped<PlayerSkillService>();
        builder.Scoped<CharacterUpgradeGameplayApplier>().AsEntryPoint();
        builder.Scoped<WeaponReloadHudStore>();
        builder.Scoped<WeaponReloadHudService>().AsEntryPoint();

        builder.Scoped<RuntimeContainers>().AsEntryPoint();
        builder.Scoped<LockedDoorRegistry>();
        builder.Scoped<LocationDifficultyRuntimeService>().AsEntryPoint();

        // The bundle's entry points take their place in the order here: after the location
        // difficulty and before the spawn waves.
        PrototypeItemsBundle.Install(builder);

        builder.Scoped<ExtractionEmpSequenceService>();
        builder.Scoped<NpcRuntimeInitializer>();
        builder.Scoped<NpcSpawnWaveService>().AsEntryPoint();
        builder.Scoped<ExtractionService>();
        builder.Scoped<ExtractionStateStore>();
        builder.Scoped<HostageAvailabilityService>();
        builder.Scoped<ExtractionObjectiveService>().AsEntryPoint();
        builder.Scoped<ExtractionDisassemblyService>();
        builder.Scoped<ExtractionResultFlowService>().AsEntryPoint();
    }
}
