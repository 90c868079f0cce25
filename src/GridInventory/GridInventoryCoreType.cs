namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>An item's category, which decides how its effect is read.</summary>
public readonly record struct GridInventoryCoreType(string? Value)
{
    public string Value { get => field ?? ""; } = Value is "" ? null : Value;

    public bool IsEmpty => string.IsNullOrWhiteSpace(Value);

    public override string ToString() => Value;
}
