/*
 * Sorts the rows once and keeps their keys in a second array, where keys[i] belongs to rows[i], so
 * a search never calls the key selector. TryFind looks for an exact key, while FindAll and
 * FindClosest start from CountUpTo. A row's key must not change afterwards, as neither array is
 * sorted again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Logic.Configs.Tables;

/// <summary>Rows sorted by one key, for binary searches. Rows with equal keys keep the order they came in.</summary>
public sealed class RowIndex<TRow, TKey> where TRow : class where TKey : notnull
{
    private static readonly Comparer<TKey> Order = Comparer<TKey>.Default;

    private readonly TRow[] rows;
    private readonly TKey[] keys;

    public RowIndex(IEnumerable<TRow> source, Func<TRow, TKey> key)
    {
        rows = [.. source.OrderBy(key, Order)];
        keys = [.. rows.Select(key)];
    }

    public IReadOnlyList<TRow> Rows => rows;

    public bool TryFind(TKey key, [NotNullWhen(true)] out TRow? row)
    {
        // Among equal keys the search may land on any of them.
        var index = Array.BinarySearch(keys, key, Order);
        row = index >= 0 ? rows[index] : null;
        return row is not null;
    }

    public IReadOnlyList<TRow> FindAll(TKey key)
    {
        var end = CountUpTo(key);
        var start = end;
        while (start > 0 && Order.Compare(keys[start - 1], key) == 0)
            start--;
        return rows[start..end];
    }

    /// <summary>The row with the largest key that is not above the given one.</summary>
    public TRow? FindClosest(TKey key) => CountUpTo(key) is > 0 and var count ? rows[count - 1] : null;

    public IEnumerable<DuplicateKey> FindDuplicates()
    {
        for (var i = 1; i < keys.Length; i++)
        {
            // Equal keys are neighbours after the sort; three equal rows give two pairs.
            if (Order.Compare(keys[i - 1], keys[i]) == 0)
                yield return new DuplicateKey(keys[i], rows[i - 1], rows[i]);
        }
    }

    /// <summary>
    /// Counts the keys not above the given one: for 1, 3, 3, 7, key 3 gives 3 and key 0 gives 0.
    /// </summary>
    private int CountUpTo(TKey key)
    {
        var (low, high) = (0, keys.Length);
        while (low < high)
        {
            var middle = low + (high - low) / 2;
            (low, high) = Order.Compare(keys[middle], key) <= 0 ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
