using Engine.UI;
using Game.Data.Player.Services;

namespace Game.Tools.HealthBars;

public sealed class PlayerLevelText : Component
{
#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private PlayerDataStore playerDataStore = null!;
#pragma warning restore IDE0044

    public required Label LevelText { get; init; }

    protected override void OnStart() => LevelText.Text = $"{playerDataStore.Loaded.Progression.LastClaimedLevel}";
}
