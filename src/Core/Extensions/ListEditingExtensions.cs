/*
 * Edits lists in place. Dequeue and Pop take an element out through TakeAt, and each SetFirst and
 * SetLast ends in SetIndex, which takes an element out and puts it back through InsertSafe.
 * Methods with a nullable list treat null as nothing to do or, when passed by ref, create the
 * list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlo.Core.Extensions;

/// <summary>Growing, trimming and reordering lists. A <c>bool</c> result says whether anything was done.</summary>
public static class ListEditingExtensions
{
    public static T? Dequeue<T>(this IList<T>? list, T? fallback = default) => list is { Count: > 0 } ? list.TakeAt(0) : fallback;

    public static T? Pop<T>(this IList<T>? list, T? fallback = default) =>
        list is { Count: > 0 } ? list.TakeAt(list.Count - 1) : fallback;

    /// <summary>
    /// An index past the end appends, but a negative one still reaches Insert and throws.
    /// </summary>
    public static void InsertSafe<T>(this IList<T> list, int index, T value) => list.Insert(Math.Min(index, list.Count), value);

    public static bool TryAdd<T>(this IList<T>? list, T value)
    {
        list?.Add(value);
        return list is not null;
    }

    public static bool TryAddRange<T>(this IList<T>? list, IReadOnlyList<T>? values) =>
        !values.IsNullOrEmpty() && list.AddRange(values);

    /// <summary>
    /// An empty sequence still returns true here, whereas TryAddRange returns false for it.
    /// </summary>
    public static bool AddRange<T>(this ICollection<T>? collection, IEnumerable<T>? values)
    {
        if (collection is null || values is null)
            return false;

        foreach (var value in values)
            collection.Add(value);
        return true;
    }

    public static void Add<T>([NotNull] ref List<T>? list, T value) => (list ??= []).Add(value);

    public static void ClearOrNew<T>([NotNull] ref List<T>? list) => (list ??= []).Clear();

    public static bool Remove<T>(this IList<T> list, Predicate<T> unwanted)
    {
        // The matches are copied first, because removing while the query is still reading the list
        // would disturb it.
        var matches = list.Where(element => unwanted(element)).ToList();
        foreach (var match in matches)
            list.Remove(match);
        return matches.Count > 0;
    }

    public static void RemoveNull<T>(this List<T> list) => list.RemoveAll(element => element is null);

    public static void Reverse<T>(IList<T>? list)
    {
        // Swaps pairs from the outside in. With 5 elements it runs for 0 and 1, and the middle one
        // stays.
        for (var i = 0; list is not null && i < list.Count / 2; i++)
            (list[i], list[^(i + 1)]) = (list[^(i + 1)], list[i]);
    }

    /// <summary>Cuts the list down to <paramref name="count"/>; it never grows.</summary>
    public static bool SetCount<T>(this IList<T> list, int count)
    {
        var before = list.Count;
        // Removes from the end, so nothing shifts, and a negative count empties the list.
        while (list.Count > Math.Max(0, count))
            list.RemoveAt(list.Count - 1);
        return list.Count < before;
    }

    public static bool SetIndex<T>(this IList<T>? list, int from, int to)
    {
        // The cast turns -1 into a huge number, so an element that IndexOf did not find returns
        // false here.
        if (list is not { Count: > 1 } || (uint)from >= list.Count)
            return false;

        // The element is taken out before InsertSafe reads the count, so the target index counts
        // positions in the shortened list. Moving 0 to 2 in A, B, C, D gives B, C, A, D.
        list.InsertSafe(Math.Max(0, to), list.TakeAt(from));
        return true;
    }

    public static bool SetFirst<T>(this IList<T> list, int index) => list.SetIndex(index, 0);

    public static bool SetLast<T>(this IList<T> list, int index) => list.SetIndex(index, list.Count - 1);

    /// <summary>
    /// On a list of int, a call with a number binds to the index overload, not to this one.
    /// </summary>
    public static bool SetFirst<T>(this IList<T> list, T element) => list.SetFirst(list.IndexOf(element));

    public static bool SetLast<T>(this IList<T> list, T element) => list.SetLast(list.IndexOf(element));

    private static T TakeAt<T>(this IList<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
