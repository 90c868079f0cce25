using Game.Features.DailyBonus.Application;
using Game.Features.DailyBonus.Infrastructure;
using Game.GameInventory;

namespace Game.DI;

public sealed class LobbyScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.Scoped<DailyBonusStore>();
        builder.Scoped<DailyBonusNotificationService>();
        builder.Scoped<DailyBonusRewardGrantService>();
        builder.Scoped<DailyBonusService>();
        builder.Scoped<InventoryDisplayStore>();
    }
}
