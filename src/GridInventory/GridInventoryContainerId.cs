/*
 * Wraps a text key so that null and empty text count as the same id.
 */
namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The key of a grid.</summary>
public readonly record struct GridInventoryContainerId(string? Value)
{
    /// <summary>
    /// Empty text is stored as null, which makes new("") equal to default; both read back as "".
    /// </summary>
    public string Value { get => field ?? ""; } = Value is "" ? null : Value;

    public bool IsEmpty => string.IsNullOrWhiteSpace(Value);

    public override string ToString() => Value;
}
