/*
 * Draws the level and picture of one enemy. EnemyMapRoomPreview calls SetData and decides whether
 * the view is active.
 */
using Engine.UI;
using Game.Views.RaidPreparation.Data;
using Vorlo.Core.Extensions;

namespace Game.Views.RaidPreparation;

public sealed class EnemyMapPreview : Component
{
    public required Label LevelText { get; init; }

    public required Image Icon { get; init; }

    public void SetData(EnemyNpcViewData data)
    {
        LevelText.Text = $"{data.Level}";
        Icon.TrySetSprite(data.Sprite);
    }
}
