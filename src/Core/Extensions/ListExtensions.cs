using System.Diagnostics.CodeAnalysis;

namespace Vorlo.Core.Extensions;

/// <summary>Reading lists that may be missing, empty or too short.</summary>
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is not { Count: > 0 };

    public static bool GetByIndex<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value)
    {
        var isInside = list is not null && (uint)index < list.Count;
        value = isInside ? list![index] : default;
        return isInside;
    }

    public static bool TryGet<T>(this IReadOnlyList<T>? list, int index, [MaybeNullWhen(false)] out T value) =>
        list.GetByIndex(index, out value);

    public static T? GetByIndexOrLast<T>(this IReadOnlyList<T>? list, int index) =>
        list.IsNullOrEmpty() ? default : list[Math.Min(index, list.Count - 1)];

    public static bool GetLast<T>(this IReadOnlyList<T>? list, [MaybeNullWhen(false)] out T value) =>
        list.GetByIndex((list?.Count ?? 0) - 1, out value);

    public static bool EqualsSequence<T>(this IReadOnlyList<T>? list, IReadOnlyList<T>? other) =>
        list is not null && other is not null && list.SequenceEqual(other);

    /// <summary>The first element with the greatest key. Missing elements and keys that are not a number never win.</summary>
    public static T? GetMax<T, TKey>(this IReadOnlyList<T>? list, Func<T, TKey> key, IComparer<TKey>? comparer = null) =>
        Contenders(list, key).ToList() is { Count: > 0 } contenders ? contenders.MaxBy(key, comparer) : default;

    /// <summary>The first element with the smallest key. Missing elements and keys that are not a number never win.</summary>
    public static T? GetMin<T, TKey>(this IReadOnlyList<T>? list, Func<T, TKey> key, IComparer<TKey>? comparer = null) =>
        Contenders(list, key).ToList() is { Count: > 0 } contenders ? contenders.MinBy(key, comparer) : default;

    private static IEnumerable<T> Contenders<T, TKey>(IReadOnlyList<T>? list, Func<T, TKey> key) =>
        (list ?? []).Where(element => element is not null && key(element) is not float.NaN);
}
