/*
 * Reads a table's rows from the source once, in the constructor, and sorts them into a primary-key
 * index that answers the lookups and supplies the ordered rows. A derived table builds further
 * indexes over those same rows with Index or UniqueIndex. The latter also adds its index to the
 * checks that FindDuplicates runs, which begin with the primary key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Logic.Configs.Tables;

/// <summary>Rows under an integer primary key. A table with further keys derives from this and adds their lookups.</summary>
public class ConfigTable<TRow> : IConfigTable where TRow : class
{
    private readonly RowIndex<TRow, int> byPrimaryKey;
    private readonly List<Func<IEnumerable<DuplicateKey>>> uniquenessChecks;

    public ConfigTable(IRowSource source, string name, Func<TRow, int> primaryKey)
    {
        Name = name;
        byPrimaryKey = new RowIndex<TRow, int>(source.Read<TRow>(name), primaryKey);
        uniquenessChecks = [byPrimaryKey.FindDuplicates];
    }

    public string Name { get; }

    /// <summary>In primary-key order.</summary>
    public IReadOnlyList<TRow> All => byPrimaryKey.Rows;

    Array IConfigTable.Rows => All.ToArray();

    public TRow? Find(int key) => TryFind(key, out var row) ? row : null;

    public bool TryFind(int key, [NotNullWhen(true)] out TRow? row) => byPrimaryKey.TryFind(key, out row);

    /// <inheritdoc cref="RowIndex{TRow, TKey}.FindClosest"/>
    public TRow? FindClosest(int key) => byPrimaryKey.FindClosest(key);

    /// <summary>
    /// Lazy: a check runs only as the result is enumerated.
    /// </summary>
    IEnumerable<DuplicateKey> IConfigTable.FindDuplicates() => uniquenessChecks.SelectMany(check => check());

    /// <summary>
    /// Built from All, so rows that share this key stay in primary-key order.
    /// </summary>
    protected RowIndex<TRow, TKey> Index<TKey>(Func<TRow, TKey> key) where TKey : notnull => new(All, key);

    protected RowIndex<TRow, TKey> UniqueIndex<TKey>(Func<TRow, TKey> key) where TKey : notnull
    {
        var index = Index(key);
        uniquenessChecks.Add(index.FindDuplicates);
        return index;
    }
}
