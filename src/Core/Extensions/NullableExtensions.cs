/*
 * Turns an optional value into a yes or no plus an out value, with separate overloads for structs
 * and classes; an empty struct gives its default.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlo.Core.Extensions;

public static class NullableExtensions
{
    public static bool TryGetValue<T>(this T? optional, out T value) where T : struct
    {
        value = optional.GetValueOrDefault();
        return optional.HasValue;
    }

    public static bool TryGetValue<T>(this T? reference, [NotNullWhen(true)] out T? value) where T : class =>
        (value = reference) is not null;
}
