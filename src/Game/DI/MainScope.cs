/*
 * Registers the run's singletons, together with the config objects that the scope's creator hands
 * in. Player data, currency, upgrades, crafting, analytics and the inventory stores stand here as
 * singletons, while the raid and lobby scopes register their own services as scoped. Among the
 * entry points, PlayerDataService initializes before the alerts, the configs, the ability
 * inventory and the inventory stores.
 */
using Game.Commerce;
using Game.Data.Player.Services;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.LevelLoading.Application;
using Game.Features.Perks.Services;
using Game.Features.World.Application;
using Game.GameInventory;
using Game.Items;
using Game.Loaders;
using Game.Loaders.Analytics;
using Game.Logic.Configs;
using Game.Logic.Craft;
using Game.Logic.Gadgets.Services;
using Game.Logic.Scenarios;
using Game.Settings;
using Game.Views.Alert;
using InventorySystem.Runtime;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.DI;

/// <summary>The services that live for the whole run. Entry points initialize in the order they stand here.</summary>
public sealed class MainScope : SceneScope
{
    /// <summary>
    /// Optional: Configure puts a null player in its place.
    /// </summary>
    public UiSoundPlayer? UiSoundPlayer { get; init; }

    public required InventoryLoader InventoryLoader { get; init; }

    public required RarityVisualSettings RarityVisualSettings { get; init; }

    public required ShopConfig ShopConfig { get; init; }

    public required WeaponConfig WeaponConfig { get; init; }

    /// <summary>
    /// This and the two properties below fall back to a default object when the creator sets
    /// nothing. The ones marked required have no fallback, and leaving one out of the object
    /// initializer does not compile.
    /// </summary>
    public ScenarioConfig ScenarioConfig { get; init; } = new();

    public LevelUnlockSettings LevelUnlockSettings { get; init; } = new();

    public DefaultItems DefaultItems { get; init; } = new();

    protected override void Configure(ScopeBuilder builder)
    {
        builder.AddMessaging();
        // The interface is registered in either case, so its users need no null check and do not
        // know whether a real player is wired.
        builder.Instance<IUiSoundPlayer>(UiSoundPlayer is null ? NullUiSoundPlayer.Instance : UiSoundPlayer);
        builder.Singleton<SceneLoader>();
        builder.Singleton<MainEntry>().AsEntryPoint();
        builder.Singleton<PlayerDataService>().AsEntryPoint();
        builder.Singleton<LastingAlerts>();
        builder.Singleton<SaveFailureAlert>().AsEntryPoint();
        builder.Singleton<SetAsideSaveAlert>().AsEntryPoint();
        builder.Singleton<StorageWarningAlert>().AsEntryPoint();
        builder.Singleton<PlayerDataStore>();
        builder.Singleton<PlayerExperienceService>();
        builder.Singleton<CurrencyService>();
        builder.Singleton<CommerceService>();
        builder.Singleton<CharacterUpgradeStatCalculator>();
        builder.Singleton<CharacterUpgradeService>();
        builder.Singleton<LocationUnlockService>();
        builder.Singleton<LocationUnlockPresentationService>();
        builder.Singleton<LocationLaunchService>();
        builder.Singleton<AbilityUpgradeStatCalculator>();
        builder.Singleton<AbilityUpgradeService>();
        builder.Singleton<AbilityShardConversionService>();
        builder.Singleton<GameItemService>();
        builder.Singleton<GameProgressService>();
        builder.Singleton<AnalyticsService>();
        builder.Singleton<PerkOfferProfileService>();
        builder.Singleton<CraftService>();
        builder.Singleton<CraftStateStore>();
        // Stands ahead of PlayerAbilityInventoryService, which looks up each gadget through it, so
        // its initialization comes first.
        builder.Singleton<GameConfigService>().AsEntryPoint();
        builder.Singleton<PlayerAbilitySetup>();
        // Its Initialize subscribes to the loaded save and to slot changes, and it needs
        // PlayerAbilitySetup, which is a singleton here so that the loadout outlives a single
        // scene.
        builder.Singleton<PlayerAbilityInventoryService>().AsEntryPoint();
        builder.Singleton<InventoryStore>().AsEntryPoint();
        builder.Instance(InventoryLoader);
        builder.Instance(RarityVisualSettings);
        builder.Instance(ShopConfig);
        builder.Instance(ScenarioConfig);
        builder.Instance(LevelUnlockSettings);
        builder.Instance(DefaultItems);
        builder.Instance(WeaponConfig);
        builder.Singleton<InventoryRuntimeStore>().AsEntryPoint();
    }
}
