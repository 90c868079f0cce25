/*
 * Checks the inventory's user interface against a running store: slot views, decorators, drag and
 * drop, and two counters. Tests change the store and then read what the views show. A panel holds
 * a container view and a presenter on one object and finds its container by id, so panel and
 * container may appear in either order. Slot looks are compared as text made from their active
 * parts.
 */
using Engine.UI;
using Engine.UI.Pointing;
using Game.Features.Items.Configs;
using InventorySystem.Contracts;
using InventorySystem.Signals;
using InventorySystem.UI;
using InventorySystem.UI.Visuals;
using Microsoft.Extensions.Logging;

namespace Tests.InventorySystem;

public sealed class InventoryViewTests : PlayerDataTest
{
    /// <summary>
    /// Rarity 2 has a frame, rarity 99 has none and falls back to the plain one, and Unknown has no
    /// item config.
    /// </summary>
    private const int Rare = 5, Odd = 7, Unknown = 9;

    /// <summary>
    /// The coin counter test sets no container id on its view, so it relies on this exact name.
    /// </summary>
    private static readonly ContainerId Box = new("coins");

    private static readonly Template<InventorySlotView> Slot = new("Slot", () =>
    {
        var (quantity, rare, plain) = (new Label().OnNewObject(), new SceneObject("Rare"), new SceneObject("Plain"));
        var frames = new InventoryRarityFrameDecorator { RarityFrames = [new(rare, RarityId: 2)], DefaultFrameRoot = plain };
        var slot = new InventorySlotView { QuantityText = quantity, LocalDecorators = [frames] }.OnNewObject();
        slot.Object.With(frames, new CanvasGroup()).WithChildren(quantity.Object, rare, plain);
        return slot;
    });

    public InventoryViewTests() => StartGame([
        new ItemConfig { Id = Rare, RarityId = 2, MaxStackSize = int.MaxValue },
        new ItemConfig { Id = Odd, RarityId = 99, MaxStackSize = int.MaxValue },
    ]);

    [Fact]
    public void The_slots_follow_their_own_container_as_it_comes_changes_and_goes_even_while_hidden()
    {
        var view = SpawnPanel(Slot);
        view.Object.Active = false;

        CreateBox(4, new(Rare, 1), new(Odd, 2), new(Unknown, 1));
        Inventory.TryAddItem(ContainerId.Main, Rare, 8);
        Inventory.TryAddItem(Box, Rare, 2);
        // The 8 added to Main do not count; the box's own 2 make 3. The item without a config
        // shows nothing, though its slot is filled.
        view.SlotViews.Select(Look).ShouldBe(["3 Rare", "2 Plain", "", ""]);
        view.SlotViews[3].Object.Name.ShouldBe("Slot_3");

        Inventory.TryRemoveContainer(Box);
        view.SlotViews.ShouldAllBe(slot => !slot.HasItem && Look(slot) == "");

        CreateBox(2, new InventoryItemStackData(Rare, 1));
        // Two slots replace four, so the two spare views are switched off but kept in the list.
        view.SlotViews.Select(slot => slot.Object.Active).ShouldBe([true, true, false, false]);
        view.Object.Active = true;
        Look(view.SlotViews[0]).ShouldBe("Rare");
    }

    [Fact]
    public void A_slot_that_is_filled_before_it_is_first_shown_keeps_its_item()
    {
        var hidden = Spawn(new SceneObject("Hidden") { Active = false });
        var slot = Slot.Spawn(hidden);

        // The parent is inactive, so the data arrives before the slot is first shown; start-up
        // code must not clear it afterwards.
        slot.ApplySlotData(new(Rare, 2));
        hidden.Active = true;

        slot.SlotData.ShouldBe(new(Rare, 2));
    }

    [Fact]
    public void Providers_contribute_in_order_and_can_ask_for_a_refresh()
    {
        CreateBox(1);
        var (equipped, loot, seen) = (new EquippedFlag(), new InventoryLootSlotRuntimeDataProvider(), new FlagSpy());
        var view = new InventoryContainerView { ContainerId = Box };
        var slots = Enumerable.Range(0, 2).Select(_ => new InventorySlotView { LocalDecorators = [seen] }.OnNewObject().Object);
        Spawn(new SceneObject("Panel", view, equipped, loot, new InventoryUiPresenter { RuntimeDataProviders = [equipped, loot] })
            .WithChildren([.. slots]));
        Step();

        equipped.IsOn = true;
        // Setting the flag raises nothing by itself; this call makes slot 0 ask the providers
        // again.
        equipped.RefreshSlot(0);

        // Slot 0 was refreshed and slot 1 was not, so the flag reaches slot 0 alone. Slot 1 lies
        // beyond the one-slot box and is hidden.
        seen.Flags.ShouldBe([
            new InventorySlotRuntimeData { IsEquipped = true },
            new InventorySlotRuntimeData { IsHidden = true },
        ]);
    }

    [Fact]
    public void Too_few_slots_and_no_template_is_a_warning()
    {
        CreateBox(2);

        SpawnPanel(template: null);

        ShouldHaveLogged(LogLevel.Warning, "[Inventory] Panel cannot create extra slots");
    }

    [Theory]
    [InlineData(1, false, 0, 4)]
    [InlineData(3, false, 0, 0)]
    [InlineData(3, true, 4, 0)]
    public void A_drag_moves_the_item_or_drops_it_unless_the_pointer_was_lost(int column, bool cancelled, int first, int second)
    {
        const float Size = 100;
        CreateBox(2, new InventoryItemStackData(Rare, 4));
        var dragging = new InventoryDragDropController();
        var view = SpawnPanel(Slot, dragging);
        // The slots are centred at x 0 and 100, so column 1 points at the second one, while column
        // 3, at 300, is outside both.
        foreach (var (index, slot) in view.SlotViews.Index())
            slot.Widget.Pin(Anchor.Center, new Vector2(Size), new Vector2(index * Size, 0));
        Step();
        var (source, effects) = (view.SlotViews[0], Heard<InventoryVisualEffectRequestedSignal>());
        var pointer = new PointerEvent(source.Widget.ToScreen(new Vector2(column * Size, 0))) { IsCancelled = cancelled };

        dragging.OnPointerDownSlot(source, default);
        dragging.OnBeginDragSlot(source, default);
        dragging.OnDragSlot(source, pointer);
        source.CanvasGroup!.Alpha.ShouldBeLessThan(1);
        dragging.OnEndDragSlot(source, pointer);

        view.SlotViews.Select(slot => slot.SlotData.Quantity).ShouldBe([first, second]);
        // An effect is requested for a move between slots, not for a drop or a cancelled drag.
        effects.Count.ShouldBe(second > 0 ? 1 : 0);
        source.CanvasGroup.Alpha.ShouldBe(1);
    }

    [Fact]
    public void The_count_view_polls_while_paused_and_reports_each_absence_of_its_container_once()
    {
        var text = new Label();
        Spawn(new SceneObject("Count", text, new InventoryContainerItemCountView { ContainerId = Box, TextField = text }));
        // With a time scale of 0 game time stands still, so the polling must run on unscaled time.
        Frame.TimeScale = 0;
        Run(1);
        text.Text.ShouldBe("0");

        // The true sum is 2147483649, beyond what an int can hold, so the count stops at the
        // largest int.
        CreateBox(2, new(Rare, int.MaxValue), new(Odd, 2));
        Run(0.3f);
        text.Text.ShouldBe("2147483647");

        Inventory.TryRemoveContainer(Box);
        Run(1);
        // A second without the container covers several polls but logs one error; the two absences
        // give 2.
        ShouldHaveLoggedError("could not find container coins.", times: 2);
    }

    [Fact]
    public void The_coin_counter_leaves_a_change_to_its_animation_when_told_to()
    {
        var text = new Label();
        var counter = new SingleElementView { CountText = text };
        Spawn(new SceneObject("Coins", text, counter));
        CreateBox(1);
        Step();
        Inventory.TryAddItem(Box, Rare, 3);

        counter.IsListeningToEvents = false;
        Inventory.TryAddItem(Box, Rare, 20);
        text.Text.ShouldBe("3");

        counter.AnimateChange(3, 13).Forget();
        // The second animation starts a few frames into the first, so the final 23 and the normal
        // scale show that the first does not write over it.
        Step(3);
        Finish(counter.AnimateChange(13, 23));
        text.Text.ShouldBe("23");
        text.Transform.LocalScale.ShouldBe(Vector3.One);
    }

    /// <summary>
    /// A single rare item reads "Rare" and three read "3 Rare", because the quantity label is
    /// inactive for one piece.
    /// </summary>
    private static string Look(InventorySlotView slot) =>
        string.Join(' ', slot.Object.Children.ToArray().Where(part => part.Active)
            .Select(part => part.Get<Label>()?.Text ?? part.Name));

    private void CreateBox(int slots, params InventoryItemStackData[] items) =>
        Inventory.TryCreateContainer(new PositionedInventoryContainerDefinition(Box, slots, initialItems: items));

    private InventoryContainerView SpawnPanel(Template<InventorySlotView>? template, params Component[] more)
    {
        var view = new InventoryContainerView { ContainerId = Box, SlotTemplate = template };
        Spawn(new SceneObject("Panel", [new Canvas(), new InventoryPanelView(), view, new InventoryUiPresenter(), .. more]));
        Step();
        return view;
    }

    private sealed class EquippedFlag : InventorySlotRuntimeDataProvider
    {
        public bool IsOn { get; set; }

        public override void Contribute(InventorySlotRuntimeContext context, ref InventorySlotRuntimeData runtimeData) =>
            runtimeData.IsEquipped = IsOn;
    }

    private sealed class FlagSpy : IItemVisualDecorator
    {
        /// <summary>
        /// Later calls overwrite earlier ones, so this holds the last state applied to a slot; the
        /// size of 2 limits it to slots 0 and 1.
        /// </summary>
        public InventorySlotRuntimeData?[] Flags { get; } = new InventorySlotRuntimeData?[2];

        public void Apply(InventorySlotView slotView, InventoryItemVisualContext context) =>
            Flags[context.Address.SlotIndex] = context.RuntimeData;
    }
}
