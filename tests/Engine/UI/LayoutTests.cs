/*
 * Tests where widgets end up on the screen, how text fits or breaks, and what the canvases draw.
 * Each test builds a tree of widgets, shows it through the base class and compares rectangles in
 * screen pixels or the contents of the draw list. Changes to the tree, the text or the screen size
 * usually need another frame before they are checked. Sizes are given in units of a 1280 by 720
 * screen and scaled by the smaller of the two ratios to the real one.
 */
using Content.Theme;
using Engine.Rendering;
using Engine.UI;
using static Content.Theme.Containers;
using static Content.Theme.Texts;

namespace Tests.Engine.UI;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3840, 2160, 3)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(960, 960, 0.75f)]
    public void A_docked_widget_keeps_to_its_corner_on_any_screen(int width, int height, float scale)
    {
        Show(Area(Area().Size(100, 40).Dock(Anchor.TopRight, 10).As(out var docked)));

        Loop.ScreenSize = new Vector2(width, height);
        Step();

        // Size and margin both scale. At 2560x1080 the ratios are 2 and 1.5, the smaller one
        // counts, and the widget covers 150 by 60 pixels from (2395, 1005).
        ShouldCover(docked, width - 110 * scale, height - 50 * scale, 100 * scale, 40 * scale);
        docked.Widget.ContainsScreenPoint(docked.Widget.ScreenRect.Center).ShouldBeTrue();
    }

    [Fact]
    public void The_anchored_position_and_the_transform_are_two_views_of_one_place()
    {
        Show(
            Area(Area().Size(10).Dock(Anchor.BottomLeft, 0).As(out var child)).Size(200),
            Area().Size(50).Dock(Anchor.TopLeft, 0).As(out var other));

        // The world origin is the middle of the screen. The 200 wide parent is centred there, so
        // its bottom left corner is 100 units away on both axes.
        child.Transform.Position = Vector3.Zero;
        child.Widget.AnchoredPosition.ShouldBe(new Vector2(100, 100));

        child.SetParent(other, keepWorldPlacement: true);
        // The child's bottom left corner is its reference point, so it stays on (640, 360) under
        // the new parent.
        ShouldCover(child, 640, 360, 10, 10);

        child.Widget.AnchoredPosition = new Vector2(5, 5);
        // The new parent covers the top 50 pixels, from y = 670, and 5 more make 675.
        ShouldCover(child, 5, 675, 10, 10);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_follows_its_children()
    {
        var (first, narrow, wide) = (Area().Size(100, 20), Area().Flex(), Area().Flex(3));
        Show(Row(first, narrow, wide).Gap(10).Padding(10).Size(540, 60).Dock(Anchor.BottomLeft, 0));
        // The row is 40 high inside its padding, and a child 20 high is centred in it, at 10 + 10.
        ShouldCover(first, 10, 20, 100, 20);
        // Of the 520 units inside the padding, the fixed child takes 100 and the two gaps 20. The
        // remaining 400 are shared 1 to 3, which gives 100 and 300.
        ShouldCover(narrow, 120, 10, 100, 40);
        ShouldCover(wide, 230, 10, 300, 40);

        first.SiblingIndex = 2;
        Step();
        // As the last of the three it comes after 10 + 100 + 10 + 300 + 10 = 430.
        ShouldCover(first, 430, 20, 100, 20);

        first.Active = false;
        narrow.Destroy();
        Step();
        // Hidden and destroyed children take neither room nor a gap, so the last one gets all 520.
        ShouldCover(wide, 10, 10, 520, 40);
    }

    [Fact]
    public void A_forced_rebuild_measures_a_grid_that_has_never_been_active()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Area()).ToArray();
        Show(Area(Grid(3, 50, cells).Gap(10).Dock(Anchor.TopLeft, 0).As(out var grid)).Hidden());

        // The rebuild is asked of a cell but has to measure the grid around it too, because no
        // frame lays out a hidden branch.
        cells[4].Widget.RebuildLayout();

        // Three columns of 50 with two gaps are 170 wide. Five cells need two rows, 110 high, so
        // the grid starts at 720 - 110 = 610.
        ShouldCover(grid, 0, 610, 170, 110);
        ShouldCover(cells[4], 60, 610, 50, 50);
    }

    [Fact]
    public void A_panel_grows_with_wrapped_text_while_boxed_text_shrinks()
    {
        const string Story = "The helicopter waits for nobody, not even for those who carry the loot.";
        Show(
            Column(Body(out var free)).Width(200).Dock(Anchor.Top).As(out var panel),
            Body(Story).As(out Label boxed).Size(200, 30));
        // The height is taken while the text is still short, to compare with after the story has
        // wrapped.
        var oneLine = panel.Widget.Size.Y;

        free.Text = Story;
        Step();

        // More than 2.5 times the height means at least three lines; the font size has to stay as
        // it was.
        panel.Widget.Size.Y.ShouldBeGreaterThan(2.5f * oneLine);
        free.FittedSize.ShouldBe(TextStyles.Body.Size);
        boxed.FittedSize.ShouldBeInRange(8, TextStyles.Body.Size - 1);
    }

    /// <summary>At 1280x720 the 630 units left are too few, so the screen is drawn smaller; at 800x600 there are enough.</summary>
    [Theory]
    [InlineData(1280, 720, 0.875f)]
    [InlineData(800, 600, 1)]
    public void A_band_left_to_a_canvas_sets_the_screens_behind_it_out_above_it_as_on_a_shorter_screen(
        int width, int height, float smaller)
    {
        const float Band = 90;
        Loop.ScreenSize = new Vector2(width, height);
        // On 800x600 this is 0.625, so the screen is 960 units high. Without the band 870 are
        // left, more than the 720 needed, and nothing shrinks.
        var pixels = Math.Min(width / 1280f, height / 720f);
        Show(Buttons.PrimaryButton("Go", out var go).Size(200, 60).Dock(Anchor.Bottom, 0).As(out var button));
        Spawn(Windows.Screen("Markers", SortOrders.WorldMarkers, Area().Size(10).Dock(Anchor.Bottom, 0).As(out var marker)));
        Spawn(Windows.Screen("Alerts", SortOrders.Alert, Area().Size(100, Band).Dock(Anchor.Bottom, 0).As(out var notice)));

        Loop.Canvases.LeaveBand(SortOrders.Alert, Band);
        Step();

        var size = new Vector2(200, 60) * pixels * smaller;
        // At 1280x720 the factor 630 / 720 = 0.875 makes the button 175 by 52.5 pixels, centred
        // and standing on top of the band at y = 90.
        ShouldCover(button, (width - size.X) / 2, Band * pixels, size.X, size.Y);
        // The marker screen keeps its place and size at the bottom edge, and so does the alert for
        // which the band is kept.
        ShouldCover(marker, (width - 10 * pixels) / 2, 0, 10 * pixels, 10 * pixels);
        ShouldCover(notice, (width - 100 * pixels) / 2, 0, 100 * pixels, Band * pixels);
        Mouse.Click(go);

        // A band of zero gives the room back, so the button returns to its full size at the
        // bottom.
        Loop.Canvases.LeaveBand(SortOrders.Alert, 0);
        Step();
        ShouldCover(button, (width - 200 * pixels) / 2, 0, 200 * pixels, 60 * pixels);
    }

    [Theory]
    [InlineData("Kept in /home/player/.local/share/Vorlo.", false, new[] { "Kept in", "/home/player/", ".local/share/", "Vorlo." })]
    [InlineData("Kept in Vorlo_player_data_kept_for_later.", false, new[] { "Kept in", "Vorlo_player_", "data_kept_for_", "later." })]
    [InlineData("Kept in /home/player/.local/share/Vorlo.", true, new[] { "Kept in", "/home/player/.local/share/Vorlo." })]
    public void A_word_wider_than_the_line_goes_on_over_the_next_lines_where_the_style_says_so(
        string text, bool shrinks, string[] lines)
    {
        // The two ways exclude each other: a long word is either broken after a slash or an
        // underscore at full size, or kept whole in a smaller font.
        var style = TextStyles.Body with { BreaksLongWords = !shrinks };
        Show(Column(Body(text).As(out Label label)).Width(120).Dock(Anchor.Top));
        label.Style = style;
        // The style is changed after the first layout, so the text has to be laid out again before
        // it is drawn.
        Step();

        Draw().Texts.ToArray().Select(run => run.Text.ToString()).ShouldBe(lines);
        (label.FittedSize < style.Size).ShouldBe(shrinks);
    }

    [Fact]
    public void Colour_tags_split_a_line_into_runs_and_anything_else_is_text()
    {
        Show(Body("a <color=#FF0000>b</color> <color=#no>", Color.White));

        // The valid tag colours its content and the closing tag brings back white. The malformed
        // one is not removed but drawn as part of the last run.
        Draw().Texts.ToArray().Select(run => (run.Text.ToString(), run.Color))
            .ShouldBe([("a ", Color.White), ("b", new Color(1, 0, 0)), (" <color=#no>", Color.White)]);
    }

    [Fact]
    public void A_closed_modal_fades_out_but_lets_the_pointer_through_at_once()
    {
        Show(Windows.Modal(Windows.Dialog(Title("Paused"))).As(out var modal));
        // The fades must run on unscaled time, since a modal opens and closes here while the game
        // stands still.
        Frame.TimeScale = 0;
        modal.Active = true;
        Run(0.3f);
        Draw().Texts[0].Color.A.ShouldBe(1);

        modal.Active = false;
        // Two frames are enough to be partly faded: the text is still drawn, but the pointer
        // already finds nothing at the centre.
        Step(2);
        Draw().Texts[0].Color.A.ShouldBeInRange(0.1f, 0.9f);
        Loop.Canvases.Pointer.TopmostAt(Loop.ScreenSize / 2).ShouldBeNull();

        Run(0.2f);
        Draw().Commands.Length.ShouldBe(0);
    }

    [Fact]
    public void A_world_sign_stands_where_the_camera_sees_its_object()
    {
        var camera = Spawn(new Camera(), at: new Vector3(0, 0, -20));
        // The offset is straight up, so the door's yaw does not move it and the sign stands at (3,
        // 2, 0).
        var sign = Windows.WorldSign(Shape(TintedSkins.Solid).Size(40, 20)).At(new Vector3(0, 2, 0));
        Spawn(new SceneObject("Door").At(new Vector3(3, 0, 0), yaw: 90).WithChildren(sign));

        // The sign stands with its lower edge on the projected point, so its centre is half its
        // height of 20 above it.
        var expected = camera.WorldToScreen(new Vector3(3, 2, 0)).AsVector2() + new Vector2(0, 10);
        Vector2.Distance(Draw().Boxes[0].Center, expected).ShouldBeLessThan(0.01f);

        // The camera still faces along positive Z, so from here the sign is behind it and nothing
        // may be drawn.
        camera.Transform.Position = new Vector3(0, 0, 20);
        Draw().Commands.Length.ShouldBe(0);
    }

    [Fact]
    public void A_warmed_up_screen_is_laid_out_and_drawn_without_allocating()
    {
        Show(Panel(Buttons.PrimaryButton("Go", out _), Number(out var counter), Scroll(Grid(4, 60, Tiles.Tile(out _, out _)))
            .Flex()));

        long AllocatedByFrames()
        {
            // The counter covers just this thread, so allocations made elsewhere do not disturb
            // the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                // The text changes its length in each round, which calls for new layout, and both
                // strings are literals, so the test itself allocates nothing.
                counter.Text = i % 2 == 0 ? "9" : "10";
                Mouse.MoveTo(new Vector2(100, 70 * i));
                Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first ten rounds may allocate while buffers and caches fill up; the second ten are
        // measured.
        AllocatedByFrames();
        AllocatedByFrames().ShouldBe(0);
    }
}
