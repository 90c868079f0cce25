using Game.GameInventory;

namespace Game.DI;

public sealed class LobbyScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.Scoped<InventoryDisplayStore>();
    }
}
