/*
 * Checks the lobby equipment window by clicking its item slots, ability strip and merge panel,
 * then reading markers, alerts, currency and the saved result. OpenWith prepares the coins and
 * extra items, starts listening for alerts and opens the window; Choose selects an item and
 * presses one of its buttons. The player begins with an SMG, a grenade and an EMP equipped, and
 * the expected lists build on that. Slot properties query the live views on each use, so the same
 * property can be compared before and after a click.
 */
using Core.UI;
using Engine.UI;
using Game.Logic.Craft;
using Game.Logic.Gadgets.Services;
using Game.Views.Alert.Signals;
using Game.Views.Lobby;
using Game.Views.Raid;
using Game.Views.Raid.Inventory;
using InventorySystem.Contracts;
using InventorySystem.UI;
using InventorySystem.UI.Visuals;

namespace Tests.Game.Lobby;

public sealed class EquipmentScreenTests : LobbyTest
{
    private const int Emp = 12, BetterEmp = 13, BestEmp = 16, Grenade = 17, Smg = 32, Piercer = 37, Shard = 8002;
    private const int Fee = 2000;

    /// <summary>
    /// Replaced in OpenWith by the list that collects signals from then on, so alerts raised while
    /// entering the lobby are not counted.
    /// </summary>
    private List<AlertSignal> alerts = [];

    private LobbyInventoryWindow Window => Find<LobbyInventoryWindow>();

    private ItemInfoPanel Info => Find<ItemInfoPanel>();

    private ItemMergePanel Merge => Info.ItemMergePanel;

    private IReadOnlyList<InventoryAbilitySlotView> Strip => Info.SlotController.Slots;

    private IReadOnlyList<InventorySlotView> Slots => Find<InventorySlotInfoController>().ContainerView!.SlotViews;

    private IEnumerable<int> Equipped => Marked<InventorySlotEquippedDecorator>();

    private IEnumerable<int> Mergeable => Marked<InventorySlotMergeAvailableDecorator>();

    private IEnumerable<int> Merging => Marked<InventorySlotMergeDecorator>();

    private IEnumerable<int> Selected => Slots.Where(slot => slot.SelectedRoot!.Active).Select(slot => slot.SlotData.ItemId);

    [Fact]
    public void What_is_equipped_and_unequipped_shows_at_once_and_survives_a_restart()
    {
        OpenWith(coins: 0, BetterEmp, Piercer);
        Choose(Grenade, Info.ButtonUnEquip);
        Choose(Emp, Info.ButtonUnEquip);
        Equipped.ShouldBe([Smg]);
        Strip.ShouldAllBe(slot => !slot.IconPanel.Active);

        Choose(BetterEmp, Info.ButtonEquip);
        // The first strip slot is reserved, so an ability is offered only the other two, both
        // emptied above.
        Strip.Select(slot => slot.AvailablePanel!.Active).ShouldBe([false, true, true]);
        Mouse.Click(Strip[2]);
        // A weapon needs no strip slot to be picked and raises no alert, which is why the list
        // below holds only the EMP message.
        Choose(Piercer, Info.ButtonEquip);

        alerts.ShouldBe([new AlertSignal("You have equipped EMP", IsError: false)]);
        // The order is that of the slot views, not of adding: BetterEmp was added first, yet
        // Piercer is listed ahead of it.
        Equipped.ShouldBe([Piercer, BetterEmp]);
        Strip.ShouldAllBe(slot => !slot.AvailablePanel!.Active);
        (Info.ButtonEquip.IsRunning, Info.ButtonUnEquip.IsRunning).ShouldBe((false, true));

        Reboot();
        OpenWindow();
        Equipped.ShouldBe([Piercer, BetterEmp]);
        (Strip[1].IconPanel.Active, Strip[2].RarityFrames[1].IsActiveInHierarchy).ShouldBe((false, true));
        (Get<PlayerAbilitySetup>().Weapon, Get<PlayerAbilitySetup>().Abilities[2]).ShouldBe((Piercer, BetterEmp));
    }

    [Fact]
    public void Every_refusal_to_equip_says_why()
    {
        OpenWith(coins: 0, BetterEmp, Shard);

        // Nothing has been chosen for equipping yet, so a strip click alone is refused.
        Mouse.Click(Strip[1]);
        Choose(BetterEmp, Info.ButtonEquip);
        // Only the slot holding the plain EMP may take the better one. Putting it in the last slot
        // would leave two of the same ability, which the click on that slot confirms.
        Strip.Select(slot => slot.AvailableForSwap!.Active).ShouldBe([false, true, false]);
        Mouse.Click(Strip[0]);
        Mouse.Click(Strip[2]);
        // The shard's equip press and the strip click after it add a single refusal between them.
        Choose(Shard, Info.ButtonEquip);
        Mouse.Click(Strip[1]);
        Choose(Smg, Info.ButtonUnEquip);

        ShouldHaveRefused(
            "Please select an item from Equipment first",
            "Unable to set into reserved slot",
            "You can only equip the ability once!",
            "Item is not a gadget",
            "You must have at least one weapon!");
        Equipped.ShouldBe([Smg, Grenade, Emp]);
    }

    [Theory]
    [InlineData(Emp, "40 7s 3")]
    [InlineData(Smg, "10")]
    [InlineData(Shard, "")]
    public void The_card_shows_only_the_stats_that_its_own_item_has(int item, string stats)
    {
        OpenWith(coins: 0, Shard);
        // Shows the grenade first, so that stat rows left over from another item would be caught.
        Mouse.Click(SlotOf(Grenade));

        Mouse.Click(SlotOf(item));

        string.Join(' ', Info.Stats.Where(stat => stat.Root.Active).Select(stat => stat.ValueText.Text)).ShouldBe(stats);
        Selected.ShouldBe([item]);
    }

    [Fact]
    public void Three_gadgets_merge_for_one_fee_however_often_one_clicks_and_the_result_lasts()
    {
        // Six Piercers allow two merges, but one set of three is marked at a time. The added EMP
        // makes two with the starting one, too few to be marked.
        OpenWith(coins: 3 * Fee, Piercer, Piercer, Piercer, Piercer, Piercer, Piercer, Emp);
        Mergeable.ShouldBe([Piercer, Piercer, Piercer]);

        // No item is chosen first, because the window opens with its first item selected, here a
        // Piercer. Opening the panel shows the fee but does not charge it.
        DoubleClick(Info.ButtonMerge);
        (Merge.IsOpen, Data.Currency.Soft, Merge.TextMergePrice.Text).ShouldBe((true, 3 * Fee, $"{Fee}"));
        (Merging.Count(), Mergeable.Count()).ShouldBe((3, 0));

        // The second click must not start another merge, although three more Piercers and enough
        // coins remain: 6000 - 2000 = 4000.
        DoubleClick(Merge.MergeButton);
        Run(2);
        alerts.ShouldBe([new AlertSignal("Merge successful!", IsError: false)]);
        (Merge.IsOpen, Merging.Count(), Mergeable.Count()).ShouldBe((false, 0, 3));
        Selected.ShouldBe([Piercer + 1]);
        Equipped.ShouldBe([Smg, Grenade, Emp]);
        Window.CurrencyDisplay.SoftCurrency!.CountText.Text.ShouldBe($"{2 * Fee}");

        Reboot();
        var inventory = Get<IInventoryReadModel>();
        (Data.Currency.Soft, inventory.GetItemCount(Piercer), inventory.GetItemCount(Piercer + 1)).ShouldBe((2 * Fee, 3, 1));
    }

    [Fact]
    public void A_refused_merge_says_why_and_takes_nothing()
    {
        OpenWith(coins: Fee - 1, Emp, Emp, BestEmp);

        // The top EMP is refused at once, while the single grenade gets as far as the panel and is
        // refused only on Merge. With the starting EMP there are three, so the last attempt fails
        // on money alone, at 1999 of 2000.
        Choose(BestEmp, Info.ButtonMerge);
        Choose(Grenade, Info.ButtonMerge);
        Mouse.Click(Merge.MergeButton);
        Mouse.Click(Merge.CancelMergeButton);
        Choose(Emp, Info.ButtonMerge);
        Mouse.Click(Merge.MergeButton);

        ShouldHaveRefused(
            "This item cannot be merged any further!", "You need three items to merge!", "Not enough money for merge!");
        ShouldHaveLoggedError("not enough money");
        (Merge.IsOpen, Data.Currency.Soft, Merging.Count()).ShouldBe((true, Fee - 1, 3));
    }

    [Fact]
    public void A_merge_holds_the_selection_until_the_window_closes_which_reopens_on_the_first_item()
    {
        OpenWith(coins: 0, Emp, Emp);
        Choose(Emp, Info.ButtonMerge);
        Mouse.Click(SlotOf(Grenade));
        Selected.ShouldBe([Emp]);

        // Closing has to clear the prepared merge from the store; otherwise the reopened window
        // would still show it.
        Mouse.Click(Window.CloseButton);
        Get<CraftStateStore>().State.Value.ShouldBeNull();

        OpenWindow();
        (Merge.IsOpen, Merging.Count(), Info.TextItemName.Text).ShouldBe((false, 0, "SMG"));
        Selected.ShouldBe([Smg]);
    }

    [Fact]
    public void The_cover_of_a_hidden_slot_dissolves_once_it_is_revealed_even_while_paused()
    {
        var cover = Spawn(new InventorySlotHiddenDecorator { DissolveImage = new Image().OnNewObject() });
        var hidden = new InventoryItemVisualContext { RuntimeData = new InventorySlotRuntimeData { IsHidden = true } };
        // Stops game time, so the dissolve passes only if it runs on unscaled time.
        Frame.TimeScale = 0;

        cover.Apply(new InventorySlotView(), hidden);
        cover.DissolveAmount.ShouldBe(0.146f, 0.001f);
        // The second Apply arrives 0.27 seconds into the dissolve and must let it carry on; the
        // cover has to be gone after 0.54 seconds in total.
        for (var i = 0; i < 2; i++)
        {
            cover.Apply(new InventorySlotView(), hidden with { RuntimeData = new InventorySlotRuntimeData() });
            Run(0.27f);
        }

        cover.DissolveImage.Alpha.ShouldBe(0);
    }

    /// <summary>
    /// Adds each listed item singly, on top of the starting gear. The items go in after the lobby
    /// is entered but before the window opens.
    /// </summary>
    private void OpenWith(long coins, params int[] moreItems)
    {
        EnterQuietLobby(save => save.Currency.Soft = coins);
        foreach (var item in moreItems)
            Get<IInventoryWriteModel>().TryAddItem(ContainerId.Main, item, 1);
        alerts = Heard<AlertSignal>();
        OpenWindow();
    }

    private void OpenWindow()
    {
        Mouse.Click(Find<OpenViewButton>().Button);
        RunUntil(() => Info.IsOpen);
    }

    private void Choose(int item, Button action)
    {
        Mouse.Click(SlotOf(item));
        Mouse.Click(action);
    }

    /// <summary>
    /// Takes the first match when there are several copies, and throws if the item is not in the
    /// window.
    /// </summary>
    private InventorySlotView SlotOf(int item) => Slots.First(slot => slot.SlotData.ItemId == item);

    private IEnumerable<int> Marked<TMark>() where TMark : class =>
        Slots.Where(slot => slot.GetInChildren<TMark>() is not null).Select(slot => slot.SlotData.ItemId);

    /// <summary>
    /// Compares the entire alert list in order, so a missing, extra or successful alert fails the
    /// test as well.
    /// </summary>
    private void ShouldHaveRefused(params string[] reasons) =>
        alerts.ShouldBe(reasons.Select(reason => new AlertSignal(reason, IsError: true)));
}
