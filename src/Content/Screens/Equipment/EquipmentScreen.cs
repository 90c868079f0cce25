/*
 * Builds the equipment panel and the lobby window around it. Build places the loadout, the item
 * grid and the cards in a row and returns the controller that joins them; LobbyWindow wraps that
 * panel in a modal with currency counters. Items fills the grid from the Slot template, and
 * MarkedSlot puts together a single slot with its marks.
 */
using Content.Screens.Lobby;
using Game.Views.Lobby;
using Game.Views.Raid;
using Game.Views.Raid.Inventory;
using InventorySystem.Contracts;
using InventorySystem.UI;

namespace Content.Screens.Equipment;

/// <summary>The loadout, the player's items and the card of the chosen one, side by side.</summary>
internal static class EquipmentScreen
{
    /// <summary>
    /// Sixty slots in six columns make ten rows; the scroll area takes what doesn't fit.
    /// </summary>
    private const int SlotCount = 60;
    private const int Columns = 6;
    private const float SlotSide = 93;
    private const float CardWidth = 348;

    /// <summary>
    /// Used twice: to fill the grid up front and as the SlotTemplate of the container view.
    /// </summary>
    private static readonly Template<InventorySlotView> Slot = new("Slot", MarkedSlot);

    public static LobbyInventoryWindow LobbyWindow()
    {
        var (equipment, counters) = (Build(), CurrencyBar.Build());
        // The panel flexes inside the fixed window, while the counters are docked over its top
        // right corner and take no room in the row.
        var window = Window("Equipment", Icons.Equipment, out var close, equipment.Object.Flex()).Size(1200, 664)
            .WithChildren(counters.Object.Dock(Anchor.TopRight, 17).Offset(-64, 0));
        return Modal(window).Add(new LobbyInventoryWindow
        {
            CloseButton = close,
            InventorySlotInfoController = equipment,
            CurrencyDisplay = counters,
        });
    }

    public static InventorySlotInfoController Build()
    {
        var (loadout, items, merge) = (LoadoutStrip.Build(), Items(), ItemCards.Merge());
        // Comes after loadout and merge because the info card is built with both.
        var info = ItemCards.Info(loadout, merge);
        var legend = Row(
            Heading("GADGETS AND SHARDS").FontSize(20).Flex(), Key(TickBadge(), "Equipped"), Key(UpgradeBadge(), "Can merge"));
        return Row(
                loadout.Object,
                Column(legend.Padding(6, 0).Height(28), items.Object.Flex()).Gap(6).Flex(),
                Area(info.Object, merge.Object).Skinned(Skins.Well).Width(CardWidth))
            .Gap(16)
            .Add(new InventorySlotInfoController { ContainerView = items, ItemInfoPanel = info });
    }

    private static InventoryContainerView Items()
    {
        var grid = Grid(Columns, SlotSide, ObjectsOf(Several(SlotCount, Slot.Build)));
        // The same instances are attached to the object and given to the presenter. A new kind of
        // slot state has to be added to this array, so that both get it.
        InventorySlotRuntimeDataProvider[] providers =
        [
            new AbilityEquippedInventorySlotRuntimeDataProvider(),
            new ItemMergeAvailableRuntimeDataProvider(),
            new ItemMergeRuntimeDataProvider(),
        ];
        return Scroll(grid).Padding(6).Skinned(Skins.Well)
            .With(providers)
            .With(new InventoryUiPresenter { RuntimeDataProviders = providers })
            .Add(new InventoryContainerView { ContainerId = ContainerId.Main, SlotsRoot = grid, SlotTemplate = Slot });
    }

    /// <summary>
    /// Each mark carries the decorator that controls it, and the decorator points back to its own
    /// mark. The two badges start hidden, so a fresh slot doesn't show them before its decorators
    /// have data.
    /// </summary>
    private static InventorySlotView MarkedSlot()
    {
        // Moves the badges in from the corners; one constant keeps left and right even.
        const float Inset = 11;
        var merging = Selection(out _, Palette.Primary);
        var equipped = TickBadge().OnCorner(Anchor.TopLeft, Inset).Hidden();
        var canMerge = UpgradeBadge().OnCorner(Anchor.TopRight, Inset).Hidden();
        return InventorySlots.Build(
            merging.With(new InventorySlotMergeDecorator { MergeIndicator = merging }),
            equipped.With(new InventorySlotEquippedDecorator { IsEquippedPanel = equipped }),
            canMerge.With(new InventorySlotMergeAvailableDecorator { MergeAvailableIndicator = canMerge }));
    }

    private static SceneObject Key(SceneObject badge, string meaning) =>
        Row(Area(badge.Fill()).Size(20), Caption(meaning)).Gap(7);
}
