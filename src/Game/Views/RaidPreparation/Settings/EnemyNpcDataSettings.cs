/*
 * Holds the view data and experience reward of each enemy prefab, with every lookup going through
 * TryGetNpcEntry.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Views.RaidPreparation.Data;

namespace Game.Views.RaidPreparation.Settings;

public sealed class EnemyNpcDataSettings
{
    public Template<EnemyMapRoomPreview>? MapEnemyMarker { get; init; }

    public IReadOnlyList<NpcEntry> NpcEntries { get; init; } = [];

    public bool TryGetNpcEntry(Template? enemy, [NotNullWhen(true)] out NpcEntry? entry)
    {
        // The first match wins, so a second entry for the same prefab has no effect.
        entry = NpcEntries.FirstOrDefault(candidate => candidate.Prefab == enemy);
        return entry is not null;
    }

    public EnemyNpcViewData? GetNpcViewData(Template? enemy) => TryGetNpcEntry(enemy, out var entry) ? entry.ViewData : null;

    public bool TryGetExperienceReward(Template? enemy, out int reward)
    {
        // A negative reward becomes 0. The return value tells whether an entry exists, so a known
        // enemy worth 0 still gives true.
        reward = TryGetNpcEntry(enemy, out var entry) ? Math.Max(0, entry.ExperienceReward) : 0;
        return entry is not null;
    }

    public sealed record NpcEntry(Template Prefab, EnemyNpcViewData ViewData, int ExperienceReward);
}
