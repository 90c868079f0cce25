/*
 * Carries a pointer event outwards, paired first with the item shown and then with the grid
 * showing it.
 */
using Engine.UI.Pointing;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

public readonly record struct PrototypeInventoryItemPointerEvent(GridInventoryItemSnapshot Item, PointerEvent PointerEventData);

public readonly record struct PrototypeInventoryGridItemPointerEvent(
    PrototypeInventoryGridView Grid, PrototypeInventoryItemPointerEvent ItemEvent);
