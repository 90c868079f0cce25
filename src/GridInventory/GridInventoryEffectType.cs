namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The name of an effect that an item gives.</summary>
public readonly record struct GridInventoryEffectType(string? Value)
{
    public string Value { get => field ?? ""; } = Value is "" ? null : Value;

    public bool IsEmpty => string.IsNullOrWhiteSpace(Value);

    public override string ToString() => Value;
}
