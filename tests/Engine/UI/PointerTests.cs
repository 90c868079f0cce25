/*
 * Tests how presses, clicks, drags and scrolling find their way to widgets. Input goes through the
 * simulated mouse, or straight into the loop's input where several events must fall into one
 * frame. Two things record the outcome: a probe that lists the pointer events it receives, and a
 * counter raised by the button's click stream. Widgets sit in the middle of the 1280 by 720 screen
 * unless docked, which is why most tests aim there.
 */
using Content.Theme;
using Engine.UI;
using Engine.UI.Pointing;
using R3;
using static Content.Theme.Buttons;
using static Content.Theme.Containers;

namespace Tests.Engine.UI;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Probe probe = new();
    private int clicks;

    [Fact]
    public void A_click_within_one_frame_bubbles_up_even_while_time_stands_still()
    {
        // The blocking child is what the pointer hits, so the probe on its parent hears of the
        // click only if it bubbles up.
        Show(Area(Area().Blocking()).Size(100).With(probe));
        Frame.TimeScale = 0;

        Loop.Input.MovePointer(Middle);
        Loop.Input.SetPointerHeld(true);
        // A move of 4 pixels on each axis is too small to begin a drag, so the click still counts.
        Loop.Input.MovePointer(Middle + new Vector2(4));
        Loop.Input.SetPointerHeld(false);
        Step();

        probe.Events.ShouldBe(["press", "release", "click"]);
    }

    [Fact]
    public void A_drag_stays_with_a_view_that_is_hidden_and_shown_again_and_ends_without_a_click()
    {
        Show(Area().Size(100).With(probe));

        Mouse.Press(Middle);
        // This leads far outside the view, which reaches 50 pixels from its centre, and the drag
        // must go on there.
        Mouse.MoveTo(Middle + new Vector2(300, 0));
        probe.Object.Active = false;
        probe.Object.Active = true;
        // The release happens over the view again, so it is the drag, not the position, that rules
        // out a click.
        Mouse.MoveTo(Middle);
        Mouse.Release();

        probe.Events.ShouldBe(["press", "begin", "drag", "drag", "release", "end"]);
    }

    [Fact]
    public void Losing_the_pointer_releases_but_does_not_click()
    {
        Show(Area().Size(100).With(probe));

        Mouse.Press(Middle);
        // Pausing the loop takes the pointer away while it is held. The probe gets its release,
        // but no click.
        Loop.IsPaused = true;
        Loop.IsPaused = false;
        Step();

        probe.Events.ShouldBe(["press", "release"]);
    }

    [Fact]
    public void A_button_answers_only_when_it_is_on_top_interactable_and_released_upon()
    {
        var cover = Windows.Screen("Cover", SortOrders.Window, Area().Blocking()).Grouped(out var coverGroup);
        Show(cover, Area(CountingButton(out var button).Width(200)).Grouped(out var group));

        // The counter is never reset, so each number is the total so far, and an unchanged number
        // means the click did not arrive.
        ClicksAfterClicking().ShouldBe(0);
        coverGroup.BlocksPointer = false;
        ClicksAfterClicking().ShouldBe(1);
        coverGroup.BlocksPointer = true;
        // The cover blocks again, but with its canvas disabled it no longer stands in the way.
        cover.Require<Canvas>().Enabled = false;
        ClicksAfterClicking().ShouldBe(2);

        // Pressed on the button but released in the corner, this must not count, as the unchanged
        // total of 2 shows below.
        Mouse.Drag(Middle, Vector2.Zero);
        button.Interactable = false;
        ClicksAfterClicking().ShouldBe(2);
        (button.Interactable, group.Interactable) = (true, false);
        ClicksAfterClicking().ShouldBe(2);
    }

    [Fact]
    public void A_scroll_view_takes_drags_from_its_buttons_and_clips_the_pointer()
    {
        Show(Scroll(Column(Area().Height(60), CountingButton(out var button), Area().Height(600)), out var view).Size(300, 200));

        Mouse.Press(Middle);
        // Dragging up by 150 moves the content with the pointer. The scroll view takes over the
        // drag, so the button loses its press.
        Mouse.MoveTo(Middle + new Vector2(0, 150));
        button.IsPressed.ShouldBeFalse();
        // The pointer rests before it lets go, and the offset stays at the 150 it was dragged to.
        Run(0.5f);
        Mouse.Release();
        // The button has moved above the visible part, so a click at its centre has to be clipped
        // away.
        Mouse.Click(Mouse.CenterOf(button));

        view.Offset.ShouldBe(150, tolerance: 0.1);
        clicks.ShouldBe(0);

        Mouse.Scroll(view, notches: 10);
        Run(1);
        view.Offset.ShouldBe(0);
        Mouse.Click(button);
        clicks.ShouldBe(1);
    }

    [Fact]
    public void A_recycling_list_keeps_only_the_rows_in_sight()
    {
        Show(ScrollList(new Template("Row", () => Area().Height(42)), out var list).Size(300, 190));
        // Naming each row after its index shows below which indices are in use. It is set before
        // the count, which fills the first rows at once.
        list.Fill = (index, row) => row.Name = $"{index}";
        list.SetCount(1000);
        list.Rows.Select(row => row.Name).ShouldBe(["0", "1", "2", "3"], ignoreOrder: true);

        list.ScrollView.Progress = 1;
        Step();

        list.Rows.Select(row => row.Name).ShouldBe(["996", "997", "998", "999"], ignoreOrder: true);
        // The same four row objects serve both ends of the list; none have piled up on the way.
        list.ScrollView.Content.Object.Children.Length.ShouldBe(4);
        // The view is 190 high around y = 360, so its lower edge is at 265, where the last row has
        // to end.
        list.Rows.Single(row => row.Name == "999").Widget.ScreenRect.Min.Y.ShouldBe(265, tolerance: 0.1);

        // The list is scrolled to its end when it shrinks, and must come back to the rows that
        // still exist.
        list.SetCount(2);
        list.Rows.Select(row => row.Name).ShouldBe(["0", "1"], ignoreOrder: true);
    }

    private SceneObject CountingButton(out Button button)
    {
        var root = PrimaryButton("Go", out button);
        button.Clicked.Subscribe(_ => clicks++);
        return root;
    }

    private int ClicksAfterClicking()
    {
        Mouse.Click(Middle);
        // This is the running total of the test, not the result of this one click.
        return clicks;
    }

    private sealed class Probe : Component, IPressable, IClickable, IDraggable
    {
        public List<string> Events { get; } = [];

        public void OnPress(PointerEvent pointer) => Events.Add("press");

        public void OnRelease(PointerEvent pointer) => Events.Add("release");

        public void OnClick(PointerEvent pointer) => Events.Add("click");

        public void OnDragBegin(PointerEvent pointer) => Events.Add("begin");

        public void OnDrag(PointerEvent pointer) => Events.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => Events.Add("end");
    }
}
