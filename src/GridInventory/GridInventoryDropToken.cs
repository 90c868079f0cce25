namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The name under which an item kind can drop.</summary>
public readonly record struct GridInventoryDropToken(string? Value)
{
    public string Value { get => field ?? ""; } = Value is "" ? null : Value;

    public bool IsEmpty => string.IsNullOrWhiteSpace(Value);

    public override string ToString() => Value;
}
