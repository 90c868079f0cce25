/*
 * Turns optional item metadata into a stack limit of at least 1, which RequiredSlots can therefore
 * divide by.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Runtime;

internal static class StackLimits
{
    /// <summary>Without a catalogue, everything stacks without limit.</summary>
    public static int StackLimit(this IItemMetadataProvider? metadata, int itemId) =>
        metadata is null || itemId <= 0 ? int.MaxValue : Math.Max(1, metadata.GetMaxStackSize(itemId));

    /// <summary>
    /// Rounds up per stack, without merging stacks: 25 at limit 10 gives 24 / 10 + 1 = 3.
    /// </summary>
    public static long RequiredSlots(this IItemMetadataProvider? metadata, IEnumerable<InventoryItemStackData> stacks) =>
        stacks.Where(stack => stack.HasItem).Sum(stack => (stack.Quantity - 1L) / metadata.StackLimit(stack.ItemId) + 1);
}
