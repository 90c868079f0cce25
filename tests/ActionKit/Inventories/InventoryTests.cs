/*
 * Checks stacking, moving, saving and picking up with a three-slot bag and an item that stacks to
 * 10. Each test starts with a fresh, empty bag. Quantities reads it slot by slot, with 0 for an
 * empty one, so the expected lists show where items landed and not just how many there are.
 */
using ActionKit.Inventories;
using Engine.Physics;

namespace Tests.ActionKit.Inventories;

public sealed class InventoryTests : EngineTest
{
    private static readonly InventoryItem Bolts = new() { Id = "bolts", ItemName = "Bolts", MaximumStack = 10 };

    private readonly Inventory bag;

    public InventoryTests() => bag = Spawn(new Inventory(Inventory.MainName, InventoryType.Main, size: 3));

    private IEnumerable<int> Quantities => bag.Content.Select(item => item?.Quantity ?? 0);

    [Fact]
    public void Adding_tops_up_stacks_first_and_is_all_or_nothing()
    {
        bag.Put(2, Bolts with { Quantity = 7 });

        // 3 bolts top up the 7 in slot 2, and 2 go to slot 0. That leaves room for 8 + 10 = 18, so
        // 19 is refused and not even a part is added.
        bag.Add(Bolts, 5).ShouldBeTrue();
        bag.Add(Bolts, 19).ShouldBeFalse();

        Quantities.ShouldBe([2, 0, 10]);
    }

    [Fact]
    public void A_stack_that_does_not_fit_elsewhere_stays_where_it_is()
    {
        var pouch = Spawn(new Inventory("Pouch", InventoryType.Main, size: 1));
        // Makes stacks of 10 and 4. The pouch takes the 4 and has room for 6 more, but the 10 is
        // not split and stays whole.
        bag.Add(Bolts, 14);

        (bag.MoveTo(pouch, 1), bag.MoveTo(pouch, 0)).ShouldBe((true, false));

        Quantities.ShouldBe([10, 0, 0]);
        pouch.QuantityOf(Bolts.Id).ShouldBe(4);
    }

    [Fact]
    public void A_save_restores_known_items_and_a_damaged_one_changes_nothing()
    {
        // Only bolts can be found on load, so the "retired" slot comes back empty while the bolts
        // keep slot 2.
        Loop.Resources.Register(InventoryItem.PathOf(Bolts.Id), () => Bolts);
        bag.Put(0, Bolts with { Id = "retired" });
        bag.Put(2, Bolts with { Quantity = 4 });
        bag.Save();
        bag.Empty();

        bag.Load();
        Quantities.ShouldBe([0, 0, 4]);

        Storage.Write("MainInventory_Player1.inventory", "[{"u8);
        bag.Load();
        ShouldHaveLoggedError("Unable to load");
        Quantities.ShouldBe([0, 0, 4]);
    }

    [Theory]
    [InlineData("a read that fails")]
    [InlineData("a file too large to read")]
    public void An_inventory_that_could_not_be_read_is_not_written_over_in_that_run(string fault)
    {
        Storage.Write("Pouch_Player1.inventory", "[null]"u8);
        RestartEngine(storage: fault == "a read that fails"
            ? new FailingStorage(Storage) { ReadsFail = true }
            : new FailingStorage(Storage)
            {
                Fails = (_, name) => name == "Pouch_Player1.inventory",
                Error = path => new InvalidDataException($"{path} holds more than {int.MaxValue} bytes."),
            });
        var pouch = Spawn(new Inventory("Pouch", InventoryType.Main, size: 1));

        // After this failed read Save has to refuse, or the pouch with one bolt would replace the
        // stored content.
        pouch.Load();
        pouch.Add(Bolts, 1);

        Should.Throw<IOException>(pouch.Save).Message.ShouldContain("could not be read");
        ShouldHaveLoggedError("Unable to load");
        Storage.Read("Pouch_Player1.inventory").ShouldBe("[null]"u8.ToArray());
    }

    [Fact]
    public void A_picker_gives_the_player_what_fits_and_keeps_the_rest()
    {
        var picker = Spawn(new ItemPicker { Item = Bolts, Quantity = 35, DisableObjectWhenDepleted = true });
        picker.Object.Add(new SphereCollider { IsTrigger = true });
        // No Player tag, so nothing is picked up.
        Spawn(Arena.Walker(0, 0));
        Run(0.1f);
        picker.RemainingQuantity.ShouldBe(35);

        // The bag holds 3 × 10, so 5 of the 35 stay and the picker remains active until Pick takes
        // them.
        Spawn(Arena.Walker(0, 0)).Tag = "Player";
        Run(0.1f);
        (picker.RemainingQuantity, picker.Object.Active).ShouldBe((5, true));

        bag.Empty();
        picker.Pick();
        (bag.QuantityOf(Bolts.Id), picker.Object.Active).ShouldBe((5, false));
    }
}
