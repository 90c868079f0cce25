/*
 * On creation, ties the close button to the view's closing task and adds the inventory displays
 * among its children to the injected store for others to use.
 */
using ActionKit.Inventories;
using Core.UI;
using Engine.UI;
using Game.GameInventory;
using Vorlo.Core.Extensions;

namespace Game.Views.Game;

public sealed class GameInventoryView : CanvasUIView
{
    [Inject] private InventoryDisplayStore displayStore = null!;

    public required Button CloseButton { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseButton.Clicked.AddListenerTask(CloseWithClick);
        displayStore.InventoryDisplays.AddRange(Object.GetAllInChildren<InventoryDisplay>());
    }
}
