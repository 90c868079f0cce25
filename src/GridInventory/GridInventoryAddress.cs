/*
 * Names a place by its grid and the cell of the top left corner.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public readonly record struct GridInventoryAddress(GridInventoryContainerId ContainerId, GridInventoryCoordinate TopLeft)
{
    /// <summary>
    /// Checks only the form, not whether the grid exists or contains the cell.
    /// </summary>
    public bool IsValid => !ContainerId.IsEmpty && TopLeft.IsValid;

    public override string ToString() => $"{ContainerId}:{TopLeft}";
}
