/*
 * Describes a slot's item in a popup and sells it on request. Show fills in the texts and colours,
 * remembers the slot, activates the object and then places it; SellItem acts on the remembered
 * slot, and Hide forgets it. Placement is worked out in the local space of AreaRect: to the right
 * of the slot if the popup fits there, otherwise to the left and pushed back inside the area.
 */
using ActionKit.Inventories;
using Engine.UI;
using Game.Commerce;
using Game.Items;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Lobby;

/// <summary>The popup beside a tapped slot that describes its item and offers to sell it.</summary>
public sealed class LobbyDescriptionView : Component
{
    [Inject] private CommerceService commerceService = null!;
    [Inject] private GameItemService gameItemService = null!;
    [Inject] private RarityVisualSettings rarityVisualSettings = null!;
    [Inject] private ILogger<LobbyDescriptionView> logger = null!;
    [Inject(Optional = true)] private IUiSoundPlayer uiSoundPlayer = NullUiSoundPlayer.Instance;

    private ItemSlot? currentInventorySlot;

    public required Label ObjectName { get; init; }

    public required Label ObjectType { get; init; }

    public required Label ObjectDescription { get; init; }

    public required Label SellPriceText { get; init; }

    public IReadOnlyList<Image> RaritySprites { get; init; } = [];

    public required Button SellButton { get; init; }

    public required Button Background { get; init; }

    /// <summary>The rectangle that the popup must stay in.</summary>
    public Widget? AreaRect { get; init; }

    public void Show(ItemSlot? slot)
    {
        if (slot is null)
        {
            logger.ZLogError($"Inventory slot is null");
            return;
        }

        // An empty slot, or an item without data, leaves the popup as it was.
        if (slot.CurrentItem is not { } item || gameItemService.GetItemData(item) is not { } data)
        {
            logger.ZLogDebug($"Item in inventory slot is null");
            return;
        }

        currentInventorySlot = slot;
        ObjectName.Text = data.Name;
        ObjectType.Text = data.Class;
        ObjectDescription.Text = data.Description;
        // Priced for the whole stack. Only the last entry of the result is shown, so there must be
        // at least one.
        SellPriceText.Text = gameItemService.GetSellPrice(item, item.Quantity)[^1].Amount.ToString();
        foreach (var image in RaritySprites)
            image.Color = rarityVisualSettings.GetColor(data.Rarity);

        Object.Active = true;
        RepositionView(slot.Widget);
    }

    public void Hide()
    {
        Object.Active = false;
        currentInventorySlot = null;
    }

    protected override void OnCreate()
    {
        SellButton.Clicked.Subscribe(_ => SellItem()).AddTo(this);
        Background.Clicked.Subscribe(_ => OnBackgroundClicked()).AddTo(this);
    }

    /// <summary>
    /// A popup that clamping does not move was inside already.
    /// </summary>
    private static bool FitsWithinArea(Rect popup, Rect area) => ClampToArea(popup, area) == popup;

    /// <summary>
    /// On one axis, with an area from 0 to 100 and a popup 30 wide at 85, the inner Min gives 70
    /// and the popup moves there. If the popup is larger than the area, the outer Max wins and
    /// lines it up with the area's lower edge.
    /// </summary>
    private static Rect ClampToArea(Rect popup, Rect area) =>
        popup with { Min = Vector2.Max(area.Min, Vector2.Min(popup.Min, area.Max - popup.Size)) };

    /// <summary>
    /// Goes by way of the screen, so that widgets under different parents can be compared.
    /// </summary>
    private static Rect BoundsIn(Widget area, Widget widget) =>
        Rect.Between(area.ScreenToLocal(widget.ScreenRect.Min), area.ScreenToLocal(widget.ScreenRect.Max));

    private void RepositionView(Widget slot)
    {
        if (AreaRect is not { } area)
        {
            logger.ZLogError($"Area rect is not assigned");
            return;
        }

        var self = Object.Widget;
        // The new texts can change the popup's size, which is measured next.
        self.RebuildLayout();
        var (beside, size) = (BoundsIn(area, slot), BoundsIn(area, self).Size);
        // The distance between the two centres: a slot 100 wide and a popup 300 wide give 200, so
        // their edges just touch.
        var offset = Vector2.UnitX * (beside.Width + size.X) / 2;
        var right = Rect.Around(beside.Center + offset, size);
        var placed = FitsWithinArea(right, area.Rect) ? right : ClampToArea(Rect.Around(beside.Center - offset, size), area.Rect);
        // A position places the pivot, so the point of the rectangle at the pivot is what gets
        // converted.
        Transform.Position = area.Transform.ToWorld(new Vector3(placed.PointAt(self.Pivot), 0));
    }

    private void SellItem()
    {
        if (currentInventorySlot is not { } slot)
            return;

        // Read before the sale, which may empty the slot, because the log needs the name.
        var name = slot.CurrentItem?.ItemName;
        // A refused sale leaves the popup open, with no sound.
        if (!commerceService.SellItem(slot))
            return;

        uiSoundPlayer.Play(UiSoundKeys.SellSuccess);
        logger.ZLogInformation($"Sold item {name:@itemName}");
        Hide();
    }

    private void OnBackgroundClicked()
    {
        uiSoundPlayer.Play(UiSoundKeys.ButtonClick);
        Hide();
    }
}
