/*
 * Covers the moves between inventories, first by calling the processor and then through the views
 * that players drag, tap and drop on. NamedInventoryTest supplies the inventories and the mouse,
 * and Heard collects the signals sent after it is called. The later tests go on to selling from
 * the description popup and to losing equipment.
 */
using Content.Items;
using Engine.UI;
using Game.GameInventory;
using Game.GameInventory.Signals;
using Game.Views.Alert.Signals;
using Game.Views.Lobby;

namespace Tests.Game.GameInventory;

public sealed class InventoryProcessorTests : NamedInventoryTest
{
    public InventoryProcessorTests() => StartWithInventories();

    private InventoryProcessor Processor => Get<InventoryProcessor>();

    [Fact]
    public void The_last_weapon_can_be_swapped_or_change_slots_but_not_leave()
    {
        var (alerts, moves) = (Heard<AlertSignal>(), Heard<InventoryItemMovedSignal>());
        Store.Weapon1!.Add(NamedItems.Pistol, 1);
        Main.Add(NamedItems.Rifle, 1);

        // Main 1 is empty, so this move would leave no weapon equipped. The next one lands on the
        // Rifle and is a swap, and the one after it stays among the weapon slots.
        Processor.MoveItem(Store.WeaponSlot1, new(Main, 1)).ShouldBeFalse();
        ShouldHaveLoggedError("Unable to unequip the only weapon");
        Processor.MoveItem(Store.WeaponSlot1, new(Main, 0)).ShouldBeTrue();
        Processor.MoveItem(Store.WeaponSlot1, Store.WeaponSlot2).ShouldBeTrue();

        alerts.ShouldBe([new AlertSignal("You must have at least one weapon!", true)]);
        // The refused move sends no signal, and each of the others names the item that left the
        // source slot.
        moves.Select(move => move.InventoryItem).ShouldBe([NamedItems.Pistol, NamedItems.Rifle]);
        Main.ItemAt(0).ShouldBe(NamedItems.Pistol);
    }

    [Fact]
    public void A_move_is_refused_when_either_item_would_land_in_the_wrong_kind_of_inventory()
    {
        var health = new SlotAddress(Store.Health, 0);
        Store.Health!.Add(NamedItems.Stim, 1);
        Main.Add(NamedItems.Scrap, 1);

        Processor.MoveItem(new(Main, 0), health).ShouldBeFalse();
        // The Stim itself may go to Main, but the Scrap there would be swapped into the health
        // inventory, so the move is refused.
        Processor.MoveItem(health, new(Main, 0)).ShouldBeFalse();
        Processor.MoveItem(health, health).ShouldBeFalse();
        // A slot beyond the end is refused without losing the Stim, as the last move shows by
        // still finding it.
        Processor.MoveItem(health, new(Main, 99)).ShouldBeFalse();
        Processor.MoveItem(health, new(Main, 1)).ShouldBeTrue();
    }

    /// <summary>
    /// A stack of Scrap holds 10: 7 onto 5 makes 10 and leaves 2, while 3 onto 5 makes 8 and
    /// empties the source slot.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 2)]
    [InlineData(3, 8, null)]
    public void Dragging_onto_a_stack_of_five_fills_it_and_leaves_the_rest(int dragged, int stacked, int? left)
    {
        var slots = Show(InventoryNames.Main, new InventoryDragAndDrop()).Slots;
        Main.Put(0, NamedItems.Scrap with { Quantity = dragged });
        Main.Put(3, NamedItems.Scrap with { Quantity = 5 });

        Mouse.Drag(slots[0], slots[3]);

        slots[3].QuantityLabel!.Text.ShouldBe($"{stacked}");
        (Main.ItemAt(0)?.Quantity).ShouldBe(left);
        // After the drag the icon must be back over its own slot, whether or not anything is left
        // in it.
        slots[0].Icon.Widget.ScreenRect.ShouldBe(slots[0].Widget.ScreenRect);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_into_the_void_drops_the_item_only_where_that_is_allowed(bool canDrop)
    {
        Main.Add(NamedItems.Scrap, 1);
        var drops = Heard<InventorySlotDropped>();
        var display = Show(InventoryNames.Main, new InventoryDragAndDrop { CanDropItems = canDrop });
        var name = Spawn(new InventoryNameDisplay { InventoryDisplay = display, WeaponNameText = Spawn(new Label()) });

        // The drag ends at a point outside the slots. The name display is cleared by a real drop,
        // while a refused one leaves the item's name showing.
        Mouse.Drag(Mouse.CenterOf(display.Slots[0]), new Vector2(600, 50));

        (drops.Count, name.WeaponNameText.Text).ShouldBe(canDrop ? (1, "") : (0, "Scrap"));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(11, 900)]
    public void A_tap_describes_the_item_inside_the_screen_and_offers_to_sell_it(int index, float left)
    {
        Main.Put(index, NamedItems.Gears with { Quantity = 3 });
        var screen = Show(InventoryNames.Main).Object.Parent!;
        var popup = new SceneObject("Popup") { Active = false };
        // Each part gets a child object of its own under the popup, since the view needs several
        // labels and two buttons.
        T Part<T>() where T : Component, new() => popup.AddChild(new SceneObject("Part")).Add(new T());
        var view = popup.Add(new LobbyDescriptionView
        {
            ObjectName = Part<Label>(),
            ObjectType = Part<Label>(),
            ObjectDescription = Part<Label>(),
            SellPriceText = Part<Label>(),
            Background = Part<Button>(),
            SellButton = Part<Button>(),
            AreaRect = screen.Widget,
        });
        screen.With(new InventoryTapToInfo { DescriptionView = view }).AddChild(popup);
        popup.Widget.Pin(Anchor.TopLeft, new Vector2(200, 300));

        // Slots are 100 wide, so index 0 is tapped at x = 50 and index 11 at x = 1150. The popup,
        // 200 wide, then spans 0 to 200 in the one case and 900 to 1100 in the other.
        Mouse.Click(new Vector2(index * 100 + 50, 670));
        popup.Widget.ScreenRect.ShouldBe(new Rect(new Vector2(left, 420), new Vector2(200, 300)));
        view.SellPriceText.Text.ShouldBe("90");

        // Three Gears sell for 90, which brings the starting 1000 to 1090. The whole stack goes
        // and the popup closes.
        Mouse.Click(view.SellButton);
        (Data.Currency.Soft, Main.ItemAt(index), popup.Active).ShouldBe((1090, null, false));
    }

    [Fact]
    public void Losing_equipment_spares_the_stash()
    {
        Main.Add(NamedItems.Scrap, 1);
        Store.Stash!.Add(NamedItems.Scrap, 1);

        Get<InventoryLoader>().LoseEquipment();

        (Main.ItemAt(0), Store.Stash.ItemAt(0)).ShouldBe((null, NamedItems.Scrap));
    }
}
