/*
 * Holds the mutable state of a raid: opened slots, loot still to be handed out, pause flag and
 * experience. RaidLootService fills the loot stack through SetFinalizedLoot, then pops one entry
 * for each claim. SpawnWaveService adds the experience of kills.
 */
using Game.Commerce;

namespace Game.Logic.Raid.Data.Runtime;

public sealed class RaidRuntimeData
{
    public HashSet<int> LootOpenIndices { get; } = [];

    /// <summary>One entry for each key; an empty one yields nothing.</summary>
    public Stack<Currency?> FinalizedLoot { get; } = [];

    public int LootItemsLeft => FinalizedLoot.Count;

    public bool IsTimePaused { get; private set; }

    public int GatheredExperience { get; private set; }

    public bool IsExperienceApplied { get; private set; }

    public bool OpenLoot(int slotIndex) => LootOpenIndices.Add(slotIndex);

    /// <summary>
    /// The return value tells an empty stack from an entry without a reward: both leave the reward
    /// null, but the second returns true.
    /// </summary>
    public bool GetNextLoot(out Currency? reward) => FinalizedLoot.TryPop(out reward);

    /// <summary>The last entry is handed out first.</summary>
    public void SetFinalizedLoot(IEnumerable<Currency?> loot)
    {
        // Entries go on top of what is still there; nothing is cleared first.
        foreach (var entry in loot)
            FinalizedLoot.Push(entry);
    }

    public void SetTimePaused(bool isPaused) => IsTimePaused = isPaused;

    /// <summary>
    /// Negative amounts count as 0. The sum is made in long and capped, so int.MaxValue plus 5
    /// stays int.MaxValue instead of turning negative.
    /// </summary>
    public void AddExperience(int amount) =>
        GatheredExperience = int.CreateSaturating((long)GatheredExperience + Math.Max(0, amount));

    /// <summary>
    /// True for the first call and false from then on, so that a caller can apply the experience
    /// once.
    /// </summary>
    public bool TryMarkExperienceApplied()
    {
        var isFirst = !IsExperienceApplied;
        IsExperienceApplied = true;
        return isFirst;
    }
}
