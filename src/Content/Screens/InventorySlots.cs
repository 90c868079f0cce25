using InventorySystem.UI;
using InventorySystem.UI.Visuals;

namespace Content.Screens;

/// <summary>Slot views of the slot inventory. They fill the room they are given, such as a grid's cell.</summary>
public static class InventorySlots
{
    private const int HighestRarity = 5;

    public static Template<InventorySlotView> Plain { get; } = new("Slot", () => Build());

    /// <param name="marks">Badges and overlays, drawn over the item. Any decorator on them joins the slot's own.</param>
    public static InventorySlotView Build(params ReadOnlySpan<SceneObject> marks)
    {
        var frames = Enumerable.Range(1, HighestRarity).Select(RarityFrame).ToList();
        var slot = EmptySlot(
            Area([.. frames.Select(frame => frame.FrameRoot!), ItemIcon(out var icon), Quantity(out var quantity)])
                .As(out var item),
            Selection(out var selected),
            Selection(out var validDrop, Palette.Success),
            Selection(out var invalidDrop, Palette.Danger));
        slot.WithChildren(marks).Grouped(out var group);
        slot.Add(new InventoryRarityFrameDecorator { RarityFrames = frames, DefaultFrameRoot = frames[0].FrameRoot });

        return slot.Add(new InventorySlotView
        {
            IconImage = icon,
            QuantityText = quantity,
            ItemRoot = item,
            SelectedRoot = selected,
            ValidDropRoot = validDrop,
            InvalidDropRoot = invalidDrop,
            CanvasGroup = group,
            LocalDecorators = slot.GetAllInChildren<IItemVisualDecorator>(includeInactive: true),
        });
    }

    private static RarityFrameEntry RarityFrame(int rarity) =>
        new(Shape(TintedSkins.Tile, Palette.Rarity(rarity)).Hidden(), rarity);
}
