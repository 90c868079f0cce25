/*
 * Drives the inventory store through direct calls and published intents, then reads back slots and
 * signals as short text. The constructor starts a game that supplies the store, with a Main
 * container that already holds items 32, 17 and 12. Tests that need a layout of their own add a
 * container named Box, and subscribe after that set-up so that its writes go unheard.
 */
using Engine.Messaging;
using Game.Features.Gathering;
using Game.Features.Items.Configs;
using InventorySystem.Contracts;
using InventorySystem.Contracts.Intents;
using InventorySystem.Runtime;
using InventorySystem.Signals;
using Reason = InventorySystem.Contracts.InventoryOperationFailureReason;

namespace Tests.InventorySystem;

/// <summary>
/// Slots are written as "5x3 - 9x1": item and quantity, or a dash for an empty slot. Items 5 and 9 stack to 10.
/// </summary>
public sealed class InventoryStoreTests : PlayerDataTest
{
    private static readonly ContainerId Box = new("Box");

    private readonly InventoryRuntimeStore store;

    public InventoryStoreTests()
    {
        StartGame(
            [new ItemConfig { Id = 5, MaxStackSize = 10 }, new ItemConfig { Id = 9, MaxStackSize = 10 }],
            builder => builder.Singleton<RuntimeContainers>());
        store = Get<InventoryRuntimeStore>();
    }

    /// <summary>
    /// The stack of 8 has room for 2 and the empty slot for 10: adding 5 splits into 2 and 3, 12
    /// fits exactly, and 13 changes nothing.
    /// </summary>
    [Theory]
    [InlineData("- 5x8 9x1", 5, "5x3 5x10 9x1", InventoryAddFailureReason.None)]
    [InlineData("- 5x8 9x1", 12, "5x10 5x10 9x1", InventoryAddFailureReason.None)]
    [InlineData("- 5x8 9x1", 13, "- 5x8 9x1", InventoryAddFailureReason.InsufficientCapacity)]
    [InlineData("-", 0, "-", InventoryAddFailureReason.InvalidQuantity)]
    public void An_add_tops_up_before_it_fills_and_is_all_or_nothing(
        string before, int quantity, string after, InventoryAddFailureReason reason)
    {
        CreateBox(before);

        store.TryAddItem(Box, 5, quantity).FailureReason.ShouldBe(reason);

        Contents(Box).ShouldBe(after);
    }

    [Fact]
    public void Main_stays_packed_with_the_highest_id_first()
    {
        // The two pieces of item 20 take a slot each, behind 32 at slot 0, and move up once 32 is
        // removed.
        store.TryAddItem(ContainerId.Main, 20, 2).Address.ShouldBe(new(ContainerId.Main, 1));
        store.TryRemoveItem(ContainerId.Main, 32, 1);

        Contents(ContainerId.Main).ShouldStartWith("20x1 20x1 17x1 12x1 - -");
    }

    [Fact]
    public void A_removal_takes_from_the_back_and_reports_only_emptied_slots_as_moved()
    {
        CreateBox("5x3 - 5x3");
        var signals = Signals();

        // The slots hold 6 in all, so 7 is refused without a signal. Taking 4 empties slot 2, then
        // takes 1 from slot 0, which is a change but not a move.
        store.TryRemoveItem(Box, 5, 7).ShouldBeFalse();
        store.TryRemoveItem(Box, 5, 4).ShouldBeTrue();

        signals.ShouldBe(["Box:2 5x3 > -", "5x3 from Box:2 to :0", "Box:0 5x3 > 5x2"]);
    }

    /// <summary>
    /// In the second row the stack of 8 has room for 2, so 3 stay behind; in the third, unequal
    /// items change places whole.
    /// </summary>
    [Theory]
    [InlineData("9x5 -", "- 9x5", 5)]
    [InlineData("9x5 9x8", "9x3 9x10", 2)]
    [InlineData("9x5 5x2", "5x2 9x5", 5)]
    public void A_move_onto_a_slot_fills_stacks_or_swaps(string before, string after, int moved)
    {
        CreateBox(before);
        var signals = Signals();

        Publish(new InventoryMoveIntentSignal(new(Box, 0), new(Box, 1)));

        Contents(Box).ShouldBe(after);
        signals[^1].ShouldBe($"9x{moved} from Box:0 to Box:1");
    }

    [Fact]
    public void A_move_into_a_managed_container_lands_where_the_sort_puts_it()
    {
        CreateBox("9x5 5x1");
        var signals = Signals();

        // Slot 40 is ignored: Main sorts by descending id, so 9 goes to slot 3 behind 32, 17 and
        // 12. The target is written before the source, and a drop shows as a move to an address
        // without a container, written ":0".
        Publish(new InventoryMoveIntentSignal(new(Box, 0), new(ContainerId.Main, 40)));
        Publish(new InventoryDropIntentSignal(new(Box, 1)));

        signals.ShouldBe([
            "Main:3 - > 9x5", "Box:0 9x5 > -", "9x5 from Box:0 to Main:3",
            "Box:1 5x1 > -", "5x1 from Box:1 to :0",
        ]);
    }

    /// <summary>
    /// The first row shows that equal addresses are noticed before the missing container. Ids are
    /// case-sensitive, slot 3 is one past the end, and the Box row with `OperationNotAllowed` aims
    /// at a full stack.
    /// </summary>
    [Theory]
    [InlineData("Gone", 0, "Gone", 0, Reason.SameSourceAndDestination)]
    [InlineData("box", 0, "Box", 1, Reason.SourceContainerMissing)]
    [InlineData("Box", 3, "Box", 1, Reason.SourceSlotInvalid)]
    [InlineData("Box", 2, "Box", 1, Reason.SourceEmpty)]
    [InlineData("Box", 0, "Gone", 1, Reason.DestinationContainerMissing)]
    [InlineData("Box", 0, "Box", -1, Reason.DestinationSlotInvalid)]
    [InlineData("Box", 0, "Box", 1, Reason.OperationNotAllowed)]
    [InlineData("Main", 0, "Main", 7, Reason.OperationNotAllowed)]
    public void A_refused_move_says_why_and_changes_nothing(string from, int fromSlot, string to, int toSlot, Reason reason)
    {
        CreateBox("9x5 9x10 -");
        var (signals, failures) = (Signals(), Heard<InventoryOperationFailedSignal>());

        Publish(new InventoryMoveIntentSignal(new(new(from), fromSlot), new(new(to), toSlot)));

        failures.ShouldHaveSingleItem().Reason.ShouldBe(reason);
        signals.ShouldBeEmpty();
    }

    [Fact]
    public void Only_positioned_slots_can_be_written_and_only_up_to_the_stack_limit()
    {
        // Writing 50 is accepted but cut to the stack limit of 10.
        CreateBox("9x50");

        Contents(Box).ShouldBe("9x10");
        store.TrySetSlot(new(ContainerId.Main, 5), new(9, 1)).ShouldBeFalse();
    }

    [Fact]
    public void A_reload_keeps_what_is_persistent_and_announces_what_vanished()
    {
        CreateBox("- 5x3", persistent: true);
        store.TryCreateContainer(new ManagedInventoryContainerDefinition(new("Merge"), 4));
        // Emptying Main shows that a reload does not hand out the starting items again.
        foreach (var starter in new[] { 12, 17, 32 })
            store.TryRemoveItem(ContainerId.Main, starter, 1);
        var signals = Signals();
        var (removed, added) = (Heard<InventoryContainerRemovedSignal>(), Heard<InventoryContainerAddedSignal>());

        store.LoadPersistentData(store.ExportPersistentData());

        Contents(Box).ShouldBe("- 5x3");
        Contents(ContainerId.Main).ShouldNotContain("x");
        // The container called Merge is not persistent, so the load drops it; Main and Box are
        // announced as added although they existed before, and without slot signals.
        removed.ShouldBe([new(new("Merge"))]);
        added.Select(signal => signal.Descriptor.ContainerId).ShouldBe([ContainerId.Main, Box]);
        signals.ShouldBeEmpty();
    }

    [Fact]
    public void An_old_record_of_plain_slots_is_restacked_into_a_main_that_grows_to_fit()
    {
        var record = new InventoryPersistentContainerData
        {
            Descriptor = new(ContainerId.Main, null, null, 3),
            LegacySlots = [new(5, 600), new(9, 4), new(7, 0), new(5, 5)],
        };

        // The null entry and the blank record are skipped. Item 5 totals 605, which makes 60 full
        // stacks and one of 5; with 9x4 that takes 62 slots, more than the recorded 3, and 7x0
        // vanishes.
        store.LoadPersistentData(new() { Containers = [null, new(), record] });

        Contents(ContainerId.Main).ShouldBe($"9x4 {string.Concat(Enumerable.Repeat("5x10 ", 60))}5x5");
        store.GetContainers().ShouldHaveSingleItem();
    }

    [Fact]
    public void The_raids_containers_come_and_go_without_reaching_the_save()
    {
        var raid = Get<RuntimeContainers>();

        raid.Initialize();
        // Main comes first in the list and is skipped, which leaves the four containers of the
        // raid.
        store.GetContainers().Skip(1).Select(container => $"{container.ContainerId} {container.SlotCount}")
            .ShouldBe(["coins 1", "keys 5", "loot 16", "insurance 10"]);
        store.ExportPersistentData().Containers.ShouldHaveSingleItem();

        raid.Dispose();
        store.GetContainers().ShouldHaveSingleItem();
    }

    private static string Show(InventorySlotData slot) =>
        slot == InventorySlotData.Empty ? "-" : $"{slot.ItemId}x{slot.Quantity}";

    /// <summary>
    /// The number of words sets the number of slots. A dash does not split into two parts at the
    /// 'x' and so leaves its slot empty.
    /// </summary>
    private void CreateBox(string contents, bool persistent = false)
    {
        var slots = contents.Split(' ');
        store.TryCreateContainer(new PositionedInventoryContainerDefinition(Box, slots.Length, isPersistent: persistent));
        foreach (var (index, slot) in slots.Index())
        {
            if (slot.Split('x') is [var item, var quantity])
                store.TrySetSlot(new(Box, index), new(int.Parse(item), int.Parse(quantity)));
        }
    }

    private string Contents(ContainerId id) =>
        store.TryGetContainer(id, out var container) ? string.Join(' ', container.Slots.Select(Show)) : "missing";

    /// <summary>
    /// Both kinds of signal go into one list, which keeps their relative order.
    /// </summary>
    private List<string> Signals()
    {
        List<string> signals = [];
        Get<ISubscriber<InventorySlotChangedSignal>>().Subscribe(write =>
            signals.Add($"{write.ContainerId}:{write.SlotIndex} {Show(write.OldSlotData)} > {Show(write.NewSlotData)}"));
        Get<ISubscriber<InventoryItemMovedSignal>>().Subscribe(move =>
            signals.Add($"{move.ItemId}x{move.Quantity} from {move.Source} to {move.Destination}"));
        return signals;
    }
}
