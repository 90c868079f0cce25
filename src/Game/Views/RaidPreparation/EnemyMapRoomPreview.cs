/*
 * Spreads a room's enemies over a fixed set of views by position. Views with a null or missing
 * entry are hidden, and enemies beyond the last view are not shown.
 */
using Game.Views.RaidPreparation.Data;

namespace Game.Views.RaidPreparation;

public sealed class EnemyMapRoomPreview : Component
{
    public IReadOnlyList<EnemyMapPreview> Views { get; init; } = [];

    public void SetData(IReadOnlyList<EnemyNpcViewData?> enemies)
    {
        foreach (var (index, view) in Views.Index())
        {
            var enemy = enemies.ElementAtOrDefault(index);
            view.Object.Active = enemy is not null;
            if (enemy is not null)
                view.SetData(enemy);
        }
    }
}
