namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The kind of an item. Only equal kinds merge.</summary>
public readonly record struct GridInventoryItemType(string? Value)
{
    // Empty text is kept as none, so that it equals the default value.
    public string Value { get => field ?? ""; } = Value is "" ? null : Value;

    public bool IsEmpty => string.IsNullOrWhiteSpace(Value);

    public override string ToString() => Value;
}
