namespace InventorySystem.UI;

/// <summary>Sets the flags that it owns on each slot of a presenter, and asks for a refresh when they change.</summary>
public abstract class InventorySlotRuntimeDataProvider : Component
{
    private InventoryUiPresenter? presenter;

    public abstract void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData);

    public void AttachPresenter(InventoryUiPresenter attached) => presenter = attached;

    public void DetachPresenter(InventoryUiPresenter detached)
    {
        if (presenter == detached)
            presenter = null;
    }

    public void RefreshAll() => presenter?.RefreshAll();

    public void RefreshSlot(int slotIndex) => presenter?.RefreshSlot(slotIndex);
}
