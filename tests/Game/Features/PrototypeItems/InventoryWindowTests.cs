/*
 * Plays the inventory window and the imbue popup with a simulated mouse and clock, then compares
 * the model, the views and the log. The constructor starts a raid, builds both screens and links
 * imbue requests to the popup. Tests place items, open the window, act on cells through their
 * screen centres and read the result as short strings of items or highlighted cells. Time moves
 * when a test steps or runs it, which lets animations be caught halfway.
 */
using Content.Screens.PrototypeItems;
using Engine.UI;
using Game.Features.Extraction.Signals;
using Game.Features.PrototypeItems.Presentation;
using Game.Logic.Raid.Signals;
using Microsoft.Extensions.Logging;
using Vorlo.Extraction.GridInventorySystem;
using Highlight = Game.Features.PrototypeItems.Presentation.PrototypeInventoryCellHighlightState;

namespace Tests.Game.Features.PrototypeItems;

public sealed class InventoryWindowTests : PrototypeItemsTest
{
    private const int Columns = 6;

    private readonly PrototypeInventoryWindow window;
    private readonly PrototypeLegendaryImbueView popup;

    public InventoryWindowTests()
    {
        StartRaid();
        (window, popup) = (PrototypeInventoryScreen.Build(), LegendaryImbueScreen.Build());
        Spawn(window.Object);
        Spawn(popup.Object);
        // Without this link a merge to level three would leave its request with no popup to answer
        // it.
        Imbues.ChoiceRequested += request => popup.Open(request, Imbues).Forget();
    }

    /// <summary>
    /// One entry per item, such as 11@equipped:2,0 for config 11 with its top left cell at column
    /// 2, row 0.
    /// </summary>
    private string Layout => string.Join(' ', Items.Select(item => $"{item.ConfigId}@{item.ContainerId}:{item.TopLeft}"));

    private Vector2 Zone => Mouse.CenterOf(window.ConversionZoneView!);

    [Fact]
    public void The_window_pauses_the_game_and_describes_a_clicked_item()
    {
        Put(Grenade + 1, 2, 1, Bag);
        Open();
        Frame.TimeScale.ShouldBe(0);

        // The item is two cells wide from 2,1, so 3,1 is its right half; a click there must find
        // it too.
        Mouse.Click(Cell(3, 1, Bag));
        var details = window.DetailView!;
        (details.TypeText!.Text, details.LevelText!.Text, details.ConversionText!.Text)
            .ShouldBe(("Grenade - Bag", "Level 2  2x1", "8001 x3  Coins 5-10"));

        Mouse.Click(window.CloseButton!);
        (window.IsOpen, Frame.TimeScale).ShouldBe((false, 1));
    }

    // The grenade is held by its right half. Its twin lies at 2,2, a barrel at 1,2 and a battery at 4,3.
    [Theory]
    [InlineData(3, 0, Highlight.Valid, "2,0 3,0", "11@equipped:2,0")]
    [InlineData(0, 4, Highlight.Valid, "0,4 1,4", "11@equipped:0,4")]
    [InlineData(2, 2, Highlight.Merge, "2,2 3,2", "12@equipped:2,2")]
    [InlineData(5, 4, Highlight.Swap, "4,3 4,4", "11@equipped:4,3")]
    [InlineData(1, 2, Highlight.Invalid, "0,2 1,2", "11@bag:0,0")]
    public void A_drag_shows_what_it_will_do_and_then_does_it(int x, int y, Highlight highlight, string cells, string outcome)
    {
        Put(Grenade, 0, 0, Bag);
        Put(Grenade, 2, 2);
        Put(Barrel, 1, 2);
        Put(Battery, 4, 3);
        Open();

        Mouse.Press(Cell(1, 0, Bag));
        // The held half sets an offset of 1,0, so pointing at 3,0 lands the item at 2,0, and
        // pointing at 0,4 is pulled back from column -1 to 0. For a merge the pointed cell
        // decides: 2,2 picks the twin there, although the offset alone would give 1,2. The swap
        // marks the battery's cells, and the grenade takes over its corner at 4,3.
        Mouse.MoveTo(Cell(x, y));
        CellsShowing(highlight).ShouldBe(cells);
        window.DragGhostView!.CanvasGroup!.Alpha.ShouldBe(1);

        Mouse.Release();
        Layout.ShouldContain(outcome);
        CellsShowing(highlight).ShouldBeEmpty();
        window.DragGhostView.CanvasGroup.Alpha.ShouldBe(0);
    }

    [Fact]
    public void A_converted_item_reaches_the_counter_only_when_its_shards_have_flown_there()
    {
        Put(Grenade, 0, 0);
        Put(Barrel, 3, 0);
        Open();
        var counter = window.RewardCounterView!;

        Mouse.Drag(Cell(0, 0), Zone);
        // This second drag comes while the first shards are still flying and must be ignored, so
        // the barrel stays where it was.
        Mouse.Drag(Cell(3, 0), Zone);
        (Layout, counter.RewardItemCountText!.Text).ShouldBe(("21@equipped:3,0", "0"));
        window.DetailView!.Root!.Active.ShouldBeFalse();

        Run(1);
        (counter.RewardItemCountText.Text, counter.CoinRangeText!.Text).ShouldBe(("2", $"{Coins}"));
    }

    [Fact]
    public void Closing_during_a_flight_leaves_the_window_usable()
    {
        Put(Grenade, 0, 0);
        Put(Barrel, 3, 0);
        Open();
        Mouse.Drag(Cell(0, 0), Zone);

        // No time is run after the close, so the count of 2 must come from settling the flight at
        // once. The drag that follows proves that the cut flight no longer blocks input.
        Finish(window.Close());
        Open();
        window.RewardCounterView!.RewardItemCountText!.Text.ShouldBe("2");
        Mouse.Drag(Cell(3, 0), Cell(5, 4));

        Layout.ShouldBe("21@equipped:5,4");
    }

    [Fact]
    public void A_release_over_nothing_changes_nothing()
    {
        Put(Grenade, 2, 1);
        Open();

        // The item is gripped at 3,1 while its corner is at 2,1, which is the offset=1,0 in the
        // expected log entry.
        Mouse.Drag(Cell(3, 1), new Vector2(5, 5));

        Layout.ShouldBe("11@equipped:2,1");
        ShouldHaveLogged(LogLevel.Information, "release without target item=1 pointer=5,5 source=1@equipped:2,1 2x1 offset=1,0.");
    }

    [Fact]
    public void A_bounce_that_is_cut_short_leaves_the_item_at_its_full_size()
    {
        Open();
        // Put runs before the lookup, and no frame passes in between, so the view is caught at the
        // very start of its bounce, at scale zero.
        window.EquippedGridView!.TryGetItemRectTransform(Put(Barrel, 0, 0), out var view).ShouldBeTrue();
        view.Transform.LocalScale.ShouldBe(Vector3.Zero);

        Finish(window.Close());

        view.Transform.LocalScale.ShouldBe(Vector3.One);
    }

    [Fact]
    public void Punches_that_are_cut_short_leave_the_zone_and_the_counter_at_rest()
    {
        Open();
        var (zone, counter) = (window.ConversionZoneView!, window.RewardCounterView!);
        Transform[] punched = [zone.Transform, counter.RewardItemCountText!.Transform];
        // The second round starts two steps after the first, when the parts are already off their
        // normal scale. A punch that took the current scale as its resting one would end at the
        // wrong size.
        for (var punch = 0; punch < 2; punch++)
        {
            zone.PlayInvalidFeedback();
            counter.PunchCountAsync().Forget();
            Step(2);
        }

        punched.ShouldAllBe(part => part.LocalScale != Vector3.One);
        Finish(window.Close());

        punched.ShouldAllBe(part => part.LocalScale == Vector3.One);
        zone.InvalidRoot!.Active.ShouldBeFalse();
    }

    [Fact]
    public void The_finger_points_out_a_merge_after_three_idle_seconds_until_the_first_drag()
    {
        Put(Barrel, 1, 1);
        Put(Barrel, 4, 2, Bag);
        Open();
        var finger = window.MergeTutorialFingerRect!;

        Run(2);
        // The click restarts the idle wait. Without that, the 2 and 2.5 seconds would add up to
        // 4.5 and the finger would already show; with it, half a second is left.
        Mouse.Click(Cell(1, 1));
        Run(2.5f);
        finger.Object.Active.ShouldBeFalse();
        RunUntil(() => finger.Object.Active, timeout: 1);
        Vector2.Distance(finger.ScreenRect.Center, Cell(4, 2, Bag)).ShouldBeLessThan(2);
        Run(1);
        Vector2.Distance(finger.ScreenRect.Center, Cell(1, 1)).ShouldBeLessThan(2);

        // This drag merely moves the barrel, so the pair can still merge and the finger's absence
        // must come from the drag itself.
        Mouse.Drag(Cell(1, 1), Cell(2, 1));
        Run(4);
        finger.Object.Active.ShouldBeFalse();
    }

    [Fact]
    public void A_merge_to_level_three_forces_a_pick_and_the_window_cannot_be_closed_beneath_it()
    {
        Put(Grenade + 1, 0, 0);
        Put(Grenade + 1, 0, 1);
        Open();

        // The two level 2 grenades lie one above the other; dropping on 1,0, the right half of the
        // upper one, merges them.
        Mouse.Drag(Cell(0, 1), Cell(1, 0));
        // Both ways of closing are tried while the pick is open, and neither may take effect.
        Mouse.Click(Mouse.CenterOf(window.CloseButton!));
        Finish(popup.Close());
        (window.IsOpen, popup.IsOpen, popup.ItemLevelText!.Text).ShouldBe((true, true, "Grenade - Level 3"));

        Mouse.Click(popup.OptionViews[1]!);
        (popup.IsOpen, Frame.TimeScale, Items.Single().LegendaryImbueId).ShouldBe((false, 0, "Cluster"));
    }

    [Fact]
    public void A_queued_request_keeps_the_popup_open_with_every_slot_alive_and_the_first_time_scale_remembered()
    {
        Frame.TimeScale = 0.5f;
        // The barrel offers one choice and the grenade two. The second slot is therefore hidden
        // for the first request and has to come back for the second.
        MergeLegendary(Barrel, row: 0);
        MergeLegendary(Grenade, row: 1);
        Step();
        popup.OptionViews[1]!.Root.Active.ShouldBeFalse();

        Mouse.Click(popup.OptionViews[0]!);
        (popup.IsOpen, Frame.TimeScale).ShouldBe((true, 0));
        // The second request opened while time stood at 0, so 0.5 can return only if the scale was
        // remembered from before the first.
        Mouse.Click(popup.OptionViews[1]!);

        (popup.IsOpen, Frame.TimeScale).ShouldBe((false, 0.5f));
        Items.Select(item => item.LegendaryImbueId).ShouldBe(["Tail", "Cluster"]);
    }

    [Fact]
    public void Once_the_raid_has_ended_the_window_neither_opens_nor_touches_the_time_scale()
    {
        Publish(new ExtractionSuccessfulSignal());

        Open();
        (window.IsOpen, Frame.TimeScale).ShouldBe((false, 1));

        // Closing a window that never opened must not restore a time scale, so a pause set by
        // something else stays.
        Frame.TimeScale = 0;
        Finish(window.Close());
        Frame.TimeScale.ShouldBe(0);
    }

    [Fact]
    public void A_death_under_the_open_window_and_popup_closes_both_and_lets_time_run()
    {
        Open();
        MergeLegendary(Grenade, row: 0);

        Publish(new PlayerDiedSignal());

        (window.IsOpen, popup.IsOpen, Frame.TimeScale).ShouldBe((false, false, 1));
    }

    [Fact]
    public void The_button_counts_the_items_and_shows_its_badge_while_a_merge_is_possible()
    {
        var button = Spawn(PrototypeInventoryScreen.InventoryButton(out _));
        var badge = button.Require<PrototypeInventoryMergeAvailableNotificationView>().NotificationRoot!;
        // Two equal items at level three cannot merge further, and the lone battery has no partner
        // yet, so the badge stays off.
        Put(Barrel + 2, 0, 0);
        Put(Barrel + 2, 1, 0);
        var target = Put(Battery, 2, 0);
        Step();
        badge.Active.ShouldBeFalse();

        // The partner lies in the other container, so the badge has to look across both; the count
        // of 4 spans them too.
        var source = Put(Battery, 0, 0, Bag);
        Run(0.3f);
        (badge.Active, button.Require<PrototypeInventoryContainerItemCountView>().TextField!.Text).ShouldBe((true, "4"));

        // No frame is run after the merge, so the badge must react to the change itself.
        Model.TryMergeItems(target, source);
        badge.Active.ShouldBeFalse();
    }

    [Fact]
    public void A_counter_takes_each_container_once_and_reports_a_missing_one_once()
    {
        Insure();
        Put(LateBoots, 0, 0, Bag);
        var label = new Label().OnNewObject();
        // One id is padded with spaces, one is repeated and one is unknown. Counting the bag twice
        // would push the total above 5.
        string[] ids = [" insurance ", "bag", "bag", "attic"];

        Spawn(new PrototypeInventoryContainerItemCountView { ContainerIds = ids, TextField = label });
        Run(1);

        label.Text.ShouldBe("5");
        ShouldHaveLoggedError("could not find container attic");
    }

    private void Open()
    {
        Finish(window.Open());
        Step();
    }

    /// <summary>
    /// Cells are stored row by row, so 2,2 is index 2 + 2 * 6 = 14. Without a grid the equipped one
    /// is used.
    /// </summary>
    private Vector2 Cell(int x, int y, GridInventoryContainerId? grid = null) =>
        Mouse.CenterOf((grid == Bag ? window.BagGridView : window.EquippedGridView)!.Cells[x + y * Columns]);

    /// <summary>
    /// Turns an index back into a position, 14 into 2,2, in index order. It reads the equipped grid
    /// alone and gives an empty string when no cell matches.
    /// </summary>
    private string CellsShowing(Highlight highlight) => string.Join(' ', window.EquippedGridView!.Cells.Index()
        .Where(cell => cell.Item.CurrentState == highlight)
        .Select(cell => $"{cell.Index % Columns},{cell.Index / Columns}"));
}
