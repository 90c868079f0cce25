/*
 * Searches its children, inactive ones included, at the start and at each later enable, so parts
 * added in between are picked up. Only the container view is required: without it nothing is
 * wired, while a missing presenter or drag controller is passed over.
 */
namespace InventorySystem.UI;

/// <summary>Introduces the container view, presenter, drag controller and drag ghost below it to one another.</summary>
public sealed class InventoryPanelView : Component
{
    [Inject] private ILogger<InventoryPanelView> logger = null!;

    private bool started;

    protected override void OnStart()
    {
        started = true;
        Wire();
    }

    protected override void OnEnable()
    {
        // An enable before OnStart does nothing, which keeps the first wiring from running twice.
        if (started)
            Wire();
    }

    private void Wire()
    {
        if (GetInChildren<InventoryContainerView>(includeInactive: true) is not { } view)
        {
            logger.ZLogWarning($"[InventorySystem] InventoryPanelView could not find InventoryContainerView in children.");
            return;
        }

        GetInChildren<InventoryUiPresenter>(includeInactive: true)?.SetContainerView(view);
        if (GetInChildren<InventoryDragDropController>(includeInactive: true) is { } dragging)
        {
            dragging.SetContainerView(view);
            dragging.SetDragGhost(GetInChildren<InventoryOverlayDragGhost>(includeInactive: true));
        }
    }
}
