using Engine;
using Engine.UI;

namespace ActionKit.Inventories;

/// <summary>One slot of an <see cref="InventoryDisplay"/>. It stops the pointer, so that handlers above it can find it.</summary>
public sealed class ItemSlot : Component
{
    public required Image Icon { get; init; }

    /// <summary>Blank unless there is more than one.</summary>
    public Label? QuantityLabel { get; init; }

    /// <summary>Hidden while the slot is empty.</summary>
    public IReadOnlyList<Image> RarityImages { get; init; } = [];

    public Func<ItemRarity, Color> RarityColor { get; init; } = _ => Color.White;

    public SceneObject? Highlight { get; init; }

    public InventoryDisplay Display { get; internal set; } = null!;

    public int Index { get; internal set; }

    /// <summary>A display has slots only once it has found its inventory.</summary>
    public Inventory Inventory => Display.TargetInventory!;

    public InventoryItem? CurrentItem => Inventory.ItemAt(Index);

    /// <summary>The topmost slot at a point of the screen.</summary>
    public static ItemSlot? At(Vector2 screenPoint)
    {
        using var hits = ScratchList<SceneObject>.Rent();
        CanvasSystem.Current.Raycast(screenPoint, hits.Items);
        return hits.Items.Select(hit => hit.Get<ItemSlot>()).FirstOrDefault(slot => slot is not null);
    }

    /// <summary>Takes the whole stack out of the inventory.</summary>
    public void Drop() => Inventory.Clear(Index);

    /// <summary>Uses up one unit; what that achieves is the caller's business.</summary>
    public void Use() => Inventory.ConsumeOne(Index);

    public void SetHighlight(bool isOn) => Highlight?.Active = isOn;

    internal void Redraw()
    {
        var item = CurrentItem;
        Icon.Sprite = item?.Icon;
        QuantityLabel?.Text = item is { Quantity: > 1 } ? item.Quantity.ToString() : "";
        foreach (var image in RarityImages)
        {
            image.Enabled = item is not null;
            if (item is not null)
                image.Color = RarityColor(item.Rarity);
        }
    }

    protected override void OnCreate()
    {
        Object.Widget.BlocksPointer = true;
        SetHighlight(false);
    }
}
