/*
 * Draws from Randoms.Gameplay, so each pick moves that shared stream on and changes what later
 * draws return. The uniform picks end in the first GetRandom and the weighted ones in the double
 * overload. When there is nothing to pick from, no number is drawn.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlo.Core.Extensions;

/// <summary>Picks and shuffles on the gameplay random stream.</summary>
public static class RandomListExtensions
{
    /// <summary>
    /// An index of -1 fails the range check in GetByIndex, which gives false and the default.
    /// </summary>
    public static bool GetRandom<T>(this IReadOnlyList<T>? list, [MaybeNullWhen(false)] out T value) =>
        list.GetByIndex(list.IsNullOrEmpty() ? -1 : Randoms.Gameplay.Next(list.Count), out value);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? GetRandom<T>(this IReadOnlyList<T>? list, T? fallback = default) =>
        list.GetRandom(out var value) ? value : fallback;

    public static T? GetRandom<T>(this IReadOnlyList<T>? list, Predicate<T> allowed, T? fallback = default) =>
        (list?.Where(element => allowed(element)).ToList()).GetRandom(fallback);

    /// <inheritdoc cref="GetRandom{T}(IReadOnlyList{T}?, Func{T, double}, out T)"/>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list, Func<T, float> weight) =>
        list.GetRandom(element => (double)weight(element), out var value) ? value : default;

    /// <summary>A weighted pick. Only elements whose weight is finite and above 0 can be picked.</summary>
    public static bool GetRandom<T>(this IReadOnlyList<T>? list, Func<T, double> weight, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        var counted = (list ?? []).Where(element => weight(element) is > 0 and < double.PositiveInfinity).ToList();
        if (counted.Count == 0)
            return false;

        // Weights 1 and 3 with a draw of 0.5 give 2; subtracting 1 leaves 1, subtracting 3 goes
        // below 0, so the second wins. The weight function runs again in each pass and must give
        // the same answer.
        var remaining = counted.Sum(weight) * Randoms.Gameplay.NextDouble();
        var index = counted.FindIndex(element => (remaining -= weight(element)) <= 0);
        // Rounding can leave a small rest after the last subtraction, and then the last candidate
        // is taken.
        value = index < 0 ? counted[^1] : counted[index];
        return true;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The range includes last itself, so an element may stay in place, which an even
            // shuffle needs.
            var other = Randoms.Gameplay.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
