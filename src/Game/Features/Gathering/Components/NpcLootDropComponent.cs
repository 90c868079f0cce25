/*
 * Throws loot where an NPC dies. It listens to the health component while enabled, and each death
 * rolls every entry separately, so one death can give several drops or none.
 */
using ActionKit.Damage;

namespace Game.Features.Gathering.Components;

public readonly record struct NpcLootDropEntry(int ItemId, int MinCount, int MaxCount, float Probability);

/// <summary>Rolls each entry when the NPC dies, once for each time that it is activated.</summary>
public sealed class NpcLootDropComponent : Component
{
    // NPCs also fight where there is no raid to collect for.
    [Inject(Optional = true)] private ResourceGatheringView? resourceGatheringView = null;

    private bool hasDroppedLoot;

    public Health? Health { get; init; }

    public IReadOnlyList<NpcLootDropEntry> LootEntries { get; init; } = [];

    protected override void OnEnable()
    {
        if (Health is null)
            throw new InvalidOperationException("NpcLootDropComponent requires health to be assigned.");

        // Enabling arms the component again, so a reused NPC can drop loot in its next life.
        hasDroppedLoot = false;
        Health.Died += DropLoot;
    }

    protected override void OnDisable() => Health?.Died -= DropLoot;

    /// <summary>
    /// Entries with an id or minimum below 1, or a maximum below the minimum, are passed over
    /// before chance is asked.
    /// </summary>
    private static bool Drops(NpcLootDropEntry entry) =>
        entry is { ItemId: > 0, MinCount: > 0 } && entry.MaxCount >= entry.MinCount && Randoms.Gameplay.Chance(entry.Probability);

    private void DropLoot()
    {
        if (hasDroppedLoot)
            return;

        hasDroppedLoot = true;
        var position = Transform.Position;
        foreach (var entry in LootEntries.Where(Drops))
        {
            // The upper bound is exclusive, hence the added 1: a range of 2 to 4 gives 2, 3 or 4.
            var count = Randoms.Gameplay.Next(entry.MinCount, entry.MaxCount + 1);
            resourceGatheringView?.SpawnDrop(new(position, position, new GatheringDropReward(entry.ItemId, count)));
        }
    }
}
