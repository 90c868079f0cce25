/*
 * Tells what a drop did or tried to do, with None as the default.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public enum GridInventoryDropAction
{
    None,
    Move,
    Merge,
    Swap,
}
