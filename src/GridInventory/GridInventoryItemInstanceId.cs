namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>One item on the grids. Ids count up from 1; the default value names no item.</summary>
public readonly record struct GridInventoryItemInstanceId(long Value)
{
    public bool IsValid => Value > 0;

    public override string ToString() => $"{Value}";
}
