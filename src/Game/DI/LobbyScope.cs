/*
 * Registers the lobby's stores and services, then its UI. None of them is an entry point here, so
 * the order of these lines sets no initialization order.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.DailyBonus.Application;
using Game.Features.DailyBonus.Infrastructure;
using Game.GameInventory;
using Game.Views.Lobby;

namespace Game.DI;

public sealed class LobbyScope : SceneScope
{
    public required LobbyUI LobbyUI { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        builder.Scoped<AbilityUpgradeStore>();
        builder.Scoped<CharacterUpgradeStore>();
        builder.Scoped<DailyBonusStore>();
        builder.Scoped<DailyBonusNotificationService>();
        builder.Scoped<DailyBonusRewardGrantService>();
        builder.Scoped<DailyBonusService>();
        builder.Scoped<InventoryDisplayStore>();
        builder.Scoped<RaidCountdown>();
        // Registered under its own type too, so that a service can ask for the window without
        // depending on the whole LobbyUI.
        builder.Instance(LobbyUI.DailyBonusWindow);
        builder.Instance(LobbyUI);
    }
}
