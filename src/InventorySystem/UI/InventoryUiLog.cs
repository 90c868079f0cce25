/*
 * Gives UI components one shared warning for a missing InventoryContainerView, naming the seeker's
 * runtime type.
 */
namespace InventorySystem.UI;

internal static class InventoryUiLog
{
    public static void WarnOfMissingContainerView(this ILogger logger, Component seeker) => logger.ZLogWarning(
        $"[InventorySystem] {seeker.GetType().Name} could not find InventoryContainerView. Assign it explicitly or keep it in this hierarchy.");
}
