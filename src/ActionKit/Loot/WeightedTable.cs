namespace ActionKit.Loot;

public class WeightedEntry<TLoot>
{
    public required TLoot Loot { get; init; }

    /// <summary>Relative to the other entries of the table; 0 or less is never drawn.</summary>
    public float Weight { get; init; } = 1;
}

public class WeightedTable<TEntry, TLoot> where TEntry : WeightedEntry<TLoot>
{
    public IReadOnlyList<TEntry> Entries { get; init; } = [];

    /// <summary>None when no entry has any weight.</summary>
    public TEntry? Draw()
    {
        var candidates = Entries.Where(entry => entry.Weight > 0).ToList();
        var roll = Randoms.Gameplay.Range(0, candidates.Sum(entry => entry.Weight));
        return candidates.Find(entry => (roll -= entry.Weight) < 0) ?? candidates.LastOrDefault();
    }
}
