/*
 * Shows a quantity on a label, hiding it at zero or below, and at 1 when hideWhenOne is set.
 */
using Engine.UI;
using Vorlo.Core.Extensions;

namespace InventorySystem.UI;

internal static class QuantityLabels
{
    public static void ShowQuantity(this Label? label, int quantity, bool hideWhenOne)
    {
        var shown = quantity > (hideWhenOne ? 1 : 0);
        label.TrySetGameObjectActive(shown);
        if (shown)
            label.TrySetText($"{quantity}");
    }
}
