using ActionKit.Inventories;
using Engine.UI.Pointing;
using Game.Views.Lobby;

namespace Game.GameInventory;

/// <summary>Opens the description of a tapped slot below its object.</summary>
public sealed class InventoryTapToInfo : Component, IClickable
{
    public required LobbyDescriptionView DescriptionView { get; init; }

    public void OnClick(PointerEvent pointer)
    {
        if (ItemSlot.At(pointer.Position) is { } slot)
            DescriptionView.Show(slot);
    }
}
