/*
 * Drop feedback for one cell; None, the default value, shows no tint.
 */
namespace Game.Features.PrototypeItems.Presentation;

public enum PrototypeInventoryCellHighlightState
{
    None,
    Valid,
    Invalid,
    Merge,
    Swap,
}
