/*
 * Tests text for null or empty, and afterwards the compiler knows it isn't null.
 */
using System.Diagnostics.CodeAnalysis;

namespace EngineUtils;

public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}
