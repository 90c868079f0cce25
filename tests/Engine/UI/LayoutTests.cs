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

        ShouldCover(docked, width - 110 * scale, height - 50 * scale, 100 * scale, 40 * scale);
        docked.Widget.ContainsScreenPoint(docked.Widget.ScreenRect.Center).ShouldBeTrue();
    }

    [Fact]
    public void The_anchored_position_and_the_transform_are_two_views_of_one_place()
    {
        Show(
            Area(Area().Size(10).Dock(Anchor.BottomLeft, 0).As(out var child)).Size(200),
            Area().Size(50).Dock(Anchor.TopLeft, 0).As(out var other));

        child.Transform.Position = Vector3.Zero;
        child.Widget.AnchoredPosition.ShouldBe(new Vector2(100, 100));

        child.SetParent(other, keepWorldPlacement: true);
        ShouldCover(child, 640, 360, 10, 10);

        child.Widget.AnchoredPosition = new Vector2(5, 5);
        ShouldCover(child, 5, 675, 10, 10);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_follows_its_children()
    {
        var (first, narrow, wide) = (Area().Size(100, 20), Area().Flex(), Area().Flex(3));
        Show(Row(first, narrow, wide).Gap(10).Padding(10).Size(540, 60).Dock(Anchor.BottomLeft, 0));
        ShouldCover(first, 10, 20, 100, 20);
        ShouldCover(narrow, 120, 10, 100, 40);
        ShouldCover(wide, 230, 10, 300, 40);

        first.SiblingIndex = 2;
        Step();
        ShouldCover(first, 430, 20, 100, 20);

        first.Active = false;
        narrow.Destroy();
        Step();
        ShouldCover(wide, 10, 10, 520, 40);
    }

    [Fact]
    public void A_forced_rebuild_measures_a_grid_that_has_never_been_active()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Area()).ToArray();
        Show(Area(Grid(3, 50, cells).Gap(10).Dock(Anchor.TopLeft, 0).As(out var grid)).Hidden());

        cells[4].Widget.RebuildLayout();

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
        var oneLine = panel.Widget.Size.Y;

        free.Text = Story;
        Step();

        panel.Widget.Size.Y.ShouldBeGreaterThan(2.5f * oneLine);
        free.FittedSize.ShouldBe(TextStyles.Body.Size);
        boxed.FittedSize.ShouldBeInRange(8, TextStyles.Body.Size - 1);
    }

    [Fact]
    public void Colour_tags_split_a_line_into_runs_and_anything_else_is_text()
    {
        Show(Body("a <color=#FF0000>b</color> <color=#no>", Color.White));

        Draw().Texts.ToArray().Select(run => (run.Text.ToString(), run.Color))
            .ShouldBe([("a ", Color.White), ("b", new Color(1, 0, 0)), (" <color=#no>", Color.White)]);
    }

    [Fact]
    public void A_closed_modal_fades_out_but_lets_the_pointer_through_at_once()
    {
        Show(Windows.Modal(Windows.Dialog(Title("Paused"))).As(out var modal));
        Frame.TimeScale = 0;
        modal.Active = true;
        Run(0.3f);
        Draw().Texts[0].Color.A.ShouldBe(1);

        modal.Active = false;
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
        var sign = Windows.WorldSign(Shape(TintedSkins.Solid).Size(40, 20)).At(new Vector3(0, 2, 0));
        Spawn(new SceneObject("Door").At(new Vector3(3, 0, 0), yaw: 90).WithChildren(sign));

        var expected = camera.WorldToScreen(new Vector3(3, 2, 0)).AsVector2() + new Vector2(0, 10);
        Vector2.Distance(Draw().Boxes[0].Center, expected).ShouldBeLessThan(0.01f);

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
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                counter.Text = i % 2 == 0 ? "9" : "10";
                Mouse.MoveTo(new Vector2(100, 70 * i));
                Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedByFrames();
        AllocatedByFrames().ShouldBe(0);
    }
}
