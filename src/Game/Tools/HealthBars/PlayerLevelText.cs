/*
 * Writes the last claimed level into a label once, at start; later changes do not reach the text.
 */
using Engine.UI;
using Game.Data.Player.Services;

namespace Game.Tools.HealthBars;

public sealed class PlayerLevelText : Component
{
    [Inject] private PlayerDataStore playerDataStore = null!;

    public required Label LevelText { get; init; }

    protected override void OnStart() => LevelText.Text = $"{playerDataStore.Loaded.Progression.LastClaimedLevel}";
}
