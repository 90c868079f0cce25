/*
 * Connects each configured button to its own list of items when the view is created. A click adds
 * the whole list to the inventory found under the main name.
 */
using ActionKit.Inventories;
using Core.UI;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Tools.DebugTools;

/// <summary>A window whose buttons put items into the main inventory.</summary>
public sealed class DebugView : GameObjectUIView
{
    public IReadOnlyList<InventoryButton> InventoryButtons { get; init; } = [];

    public required Button CloseButton { get; init; }

    /// <summary>Sells nothing.</summary>
    public Button? SellFirstSlot { get; init; }

    protected override void OnCreate()
    {
        // Each pass captures its own list, so a button gives only its items. The subscription is
        // tied to this view.
        foreach (var (button, items) in InventoryButtons)
            button.Clicked.Subscribe(_ => Give(items)).AddTo(this);
        CloseButton.Clicked.AddListenerTask(Close);
    }

    private static void Give(IReadOnlyList<InventoryItemCount> items)
    {
        // The inventory is looked up on each click, not kept; if none is found, nothing is given.
        foreach (var (item, count) in items)
            Inventory.Find(Inventory.MainName)?.Add(item, count);
    }

    public sealed record InventoryButton(Button Button, IReadOnlyList<InventoryItemCount> Items);

    public sealed record InventoryItemCount(InventoryItem Item, int Count);
}
