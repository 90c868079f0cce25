/*
 * Tells listeners which operation a failure belongs to; the store reports Move and Drop.
 */
namespace InventorySystem.Contracts;

public enum InventoryOperationType
{
    None,
    Move,
    Drop,
    Split,
    Merge,
    Swap,
}
