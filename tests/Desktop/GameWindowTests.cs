/*
 * Drives a real game window on an X display with xdotool and checks what reaches the game loop and
 * which pixels are drawn. xUnit builds the class anew for each test, so window, loop and collected
 * button inputs start fresh, and the constructor returns only once the window is in front. Tests
 * send a command and then call ShowUntil, which runs frames until the effect is seen and gathers
 * pointer presses and releases on the way. Drawing is checked through Screenshot and ShouldShow,
 * which read pixels counted from the bottom left, while xdotool counts from the top left.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Desktop.Windowing;
using Engine;
using Engine.Input;
using Engine.Maths;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Drawing;
using Raylib = Raylib_cs.Raylib;

namespace Tests.Desktop;

public sealed class GameWindowTests : IDisposable
{
    private readonly GameWindow window = new(ScreenRoom.Unknown) { MaxFrameRate = 60 };
    private readonly GameLoop loop = new(new PlatformServices(new MemoryStorage(), new ManualClock()), seed: 1);
    /// <summary>
    /// Initialisers run from top to bottom, so the window is already made when this search for it
    /// by process starts.
    /// </summary>
    private readonly string id = Programs.WindowOf(Environment.ProcessId);
    /// <summary>
    /// Presses and releases from all the steps run so far, moves left out. A test that compares the
    /// whole list more than once has to clear it in between.
    /// </summary>
    private readonly List<PointerInput> buttonInputs = [];

    public GameWindowTests()
    {
        Programs.Run("xdotool", "windowactivate", "--sync", id);
        ShowUntil(() => !window.IsInBackground);
    }

    public void Dispose()
    {
        loop.Dispose();
        window.Dispose();
    }

    /// <summary>The tests find the game's window while it, or anything else, makes and destroys others.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_window_is_found_while_others_come_and_go()
    {
        using var churn = new WindowChurn();
        for (var look = 0; look < 20; look++)
            Programs.WindowOf(Environment.ProcessId).ShouldBe(id);
    }

    [Fact]
    public void Every_left_click_arrives_where_it_was_made_however_short_it_is()
    {
        for (var click = 1; click <= 20; click++)
        {
            // No frame runs meanwhile, so each press and release reaches the window in one go.
            Programs.Run("xdotool", "mousemove", "--window", id, $"{click * 50}", "100", "click", "--delay", "0", "1");
            ShowUntil(() => buttonInputs.Count >= 2);

            // xdotool's 100 from the top is 620 from the bottom of a window 720 high, which shows
            // the layout at its own size, so x stays as sent.
            var at = new Vector2(click * 50, 620);
            buttonInputs.ShouldBe([new(PointerAction.Press, at), new(PointerAction.Release, at)]);
            buttonInputs.Clear();
        }
    }

    [Fact]
    public void A_held_button_stays_held_a_key_tap_is_seen_and_other_buttons_do_nothing()
    {
        Programs.Run("xdotool", "mousemove", "--window", id, "300", "300", "click", "3", "key", "w");
        // The key comes after the right click and so marks its arrival: once W is seen, an empty
        // list means that the click was ignored, not that it is still on its way.
        ShowUntil(() => loop.Input.WasPressed(Key.W));
        buttonInputs.ShouldBeEmpty();

        Programs.Run("xdotool", "mousedown", "1", "click", "3", "key", "d");
        ShowUntil(() => loop.Input.WasPressed(Key.D));
        // D goes down and up after the right button's release, so by now that release has had its
        // chance to end the left button's hold.
        ShowUntil(() => !loop.Input.IsHeld(Key.D));
        loop.Input.IsPointerHeld.ShouldBeTrue();

        Programs.Run("xdotool", "mouseup", "1");
        ShowUntil(() => !loop.Input.IsPointerHeld);
        buttonInputs.Select(input => input.Action).ShouldBe([PointerAction.Press, PointerAction.Release]);
    }

    [Fact]
    public void The_window_follows_minimising_returning_and_resizing_down_to_its_minimum()
    {
        Programs.Run("xdotool", "windowminimize", id);
        ShowUntil(() => window.IsInBackground);

        Programs.Run("xdotool", "windowactivate", id);
        ShowUntil(() => !window.IsInBackground);

        Programs.Run("xdotool", "windowsize", id, "500", "600");
        // Only the width is raised, from 500 to 960. Had the window really become 500 wide, the
        // layout would be scaled and taller than 600.
        ShowUntil(() => loop.ScreenSize == new Vector2(960, 600));
    }

    /// <summary>
    /// The layout is at least 960 by 540, at most 3240 wide at that height and 1920 high at that
    /// width, and is centred. For 1600 by 40 the scale is 40 / 540, so 3240 shows as 240 pixels,
    /// with (1600 - 240) / 2 = 680 left on either side.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 960, 540, 0, 0, 640, 360)]
    [InlineData(1600, 40, 3240, 540, 680, 0, 240, 40)]
    [InlineData(40, 800, 960, 1920, 0, 360, 40, 80)]
    public void A_window_below_its_minimum_or_of_any_shape_shows_the_whole_layout_and_its_world_and_takes_clicks_where_they_show(
        int width, int height, int layoutWidth, int layoutHeight, int left, int top, int shownWidth, int shownHeight)
    {
        // As a window manager does that ignores the minimum.
        Raylib.SetWindowMinSize(0, 0);
        Programs.Run("xdotool", "windowmove", id, "0", "0", "windowsize", id, $"{width}", $"{height}");
        // Resizing takes effect some frames later. The sizes are looked at after a full round of
        // ShowUntil, so the loop has been fed since the window changed.
        ShowUntil(() => Raylib.GetRenderWidth() == width && Raylib.GetRenderHeight() == height);
        var layout = new Vector2(layoutWidth, layoutHeight);
        loop.ScreenSize.ShouldBe(layout);

        // Both in pixels from the bottom left, as the screenshots are read.
        var (corner, shown) = (new Vector2(left, height - top - shownHeight), new Vector2(shownWidth, shownHeight));
        (int X, int Y) Pixel(Vector2 point, float right = 0, float up = 0)
        {
            // Scales a layout point into the shown part and moves it past the bars. In the 40 by
            // 800 case the middle (480, 960) becomes (20, 360 + 40) = (20, 400).
            var pixel = corner + point * shown / layout + new Vector2(right, up);
            return ((int)pixel.X, (int)pixel.Y);
        }

        // A few pixels to the side of an edge, so that being off by as much shows.
        (int X, int Y, Color Color) Shows(Vector2 point, Color color, float right = 0, float up = 0) =>
            (Pixel(point, right, up).X, Pixel(point, right, up).Y, color);

        // Above the middle, so that a flipped vertical axis would show. It falls on whole pixels
        // in all three cases, (320, 270), (800, 30) and (20, 420), so the click can be compared
        // exactly.
        var clicked = Pixel(layout * new Vector2(0.5f, 0.75f));
        Programs.Run("xdotool", "mousemove", "--window", id, $"{clicked.X}", $"{height - clicked.Y}", "click", "--delay", "0", "1");
        ShowUntil(() => buttonInputs.Count >= 2);
        var at = layout * new Vector2(0.5f, 0.75f);
        buttonInputs.ShouldBe([new(PointerAction.Press, at), new(PointerAction.Release, at)]);

        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        // A ninth of the shorter side is still over 4 pixels in the smallest pictures, so checks 2
        // pixels from an edge stay inside the boxes.
        var unit = MathF.Min(layout.X, layout.Y) / 9;
        var (one, middle) = (new Vector2(unit), layout / 2);
        var list = new CanvasDrawList();
        list.Add(new BoxDraw(one, one * 2, red));
        list.Add(new BoxDraw(layout - one, one * 2, blue));
        // The green box is wider than the clip, so the edges checked around the middle are the
        // clip's. The boxes added before it are not cut.
        list.ClipTo(new Rect(middle - one, one * 2));
        list.Add(new BoxDraw(middle, one * 5, green));

        var (across, above) = (one with { Y = 0 }, one with { X = 0 });
        ShouldShow(list, [
            Shows(Vector2.Zero, red, 2, 2), Shows(one * 2, Color.Black, 2, 2),
            Shows(layout, blue, -2, -2), Shows(layout - one * 2, Color.Black, -2, -2),
            Shows(middle, green), Shows(middle - across, green, right: 2), Shows(middle - across, Color.Black, right: -2),
            Shows(middle + above, green, up: -2), Shows(middle + above, Color.Black, up: 2),
        ]);

        // Seen from straight above a corner of the ground, which fills the top right quarter of the picture.
        loop.Scenes.Active.Add(new SceneObject("Level", new Ground
        {
            Min = Vector2.Zero,
            Max = new(100, 100),
            Patches = [new FloorPatch(FloorPattern.Plain, new(50, 50), new(100, 100), Color.White)],
        }));
        // A quarter turn about X swings +Z to straight down and +Y to +Z, so the ground's X runs
        // right and its Z up in the picture.
        loop.Scenes.Active.Add(new SceneObject("Camera", new Camera()).At(new(0, 30, 0)))
            .Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        // Magenta, so that bars left undrawn would fail the check for black below.
        FillWindow(new Raylib_cs.Color(255, 0, 255, 255));
        window.Show(loop);

        var world = Screenshot(file => window.Show(loop, file));
        Raylib_cs.Color At((int X, int Y) pixel) => Raylib.GetImageColor(world, pixel.X, world.Height - pixel.Y);
        At(Pixel(layout * 0.25f)).R.ShouldBeLessThan((byte)50, "beside the ground");
        At(Pixel(layout * 0.75f)).R.ShouldBeGreaterThan((byte)200, "on the ground");
        (int X, int Y)[] bars =
        [
            ((int)corner.X - 2, height / 2), ((int)(corner + shown).X + 1, height / 2),
            (width / 2, (int)corner.Y - 2), (width / 2, (int)(corner + shown).Y + 1),
        ];
        // Drops the bars that a shape does not have. 640 by 360 has none, 1600 by 40 is checked at
        // x 678 and 921, and 40 by 800 at y 358 and 441.
        foreach (var bar in bars.Where(pixel => pixel is { X: >= 0, Y: >= 0 } && pixel.X < width && pixel.Y < height))
            At(bar).ShouldBe(new Raylib_cs.Color(0, 0, 0, 255), $"in the bar at {bar}");
        Raylib.UnloadImage(world);
    }

    [Fact]
    public void The_canvas_is_drawn_upright_with_its_fills_clips_icons_and_text()
    {
        var (red, green, blue) = (new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        var font = new Font("Title", Content.DataFiles.Read("fonts/LilitaOne-Regular.ttf"));
        var list = new CanvasDrawList();
        // Boxes are placed by their centre, so this one starts at 50: x 55 lies in the border, and
        // (52, 52) outside the rounded corner.
        list.Add(new BoxDraw(new(200, 200), new(300, 300), red) { Radius = 40, BorderWidth = 10, BorderColor = green });
        // A quarter of the circle is filled, the upper right one, so the points left of and below
        // the centre stay black.
        list.Add(new BoxDraw(new(500, 200), new(100, 100), blue) { Fill = new Fill(FillMode.Radial, 0, 0.25f) });
        list.Add(new SpriteDraw(new Sprite("health-normal"), new(700, 200), new(100, 100), green));
        list.Add(new TextDraw("I".AsMemory(), font, 200, new(900, 100), red) { OutlineWidth = 12, OutlineColor = blue });
        list.ClipTo(new Rect(new(0, 600), new(100, 100)));
        list.Add(new BoxDraw(new(100, 600), new(200, 200), blue));

        // The middle of the letter: at size 200 it is Advance * 200 wide from x 900, so half of
        // that is Advance * 100. Its foot is at y 100, which puts 94 in the outline of 12 and 80
        // beyond it.
        var stem = 900 + (int)(font.Advance('I') * 100);
        (int X, int Y, Color Color)[] expected =
        [
            (200, 200, red), (55, 200, green), (52, 52, Color.Black),
            (520, 220, blue), (480, 220, Color.Black), (520, 180, Color.Black),
            (700, 200, green), (660, 240, Color.Black),
            (stem, 106, red), (stem, 94, blue), (stem, 80, Color.Black),
            (50, 650, blue), (150, 650, Color.Black), (50, 550, Color.Black),
        ];

        ShouldShow(list, expected);
    }

    [Fact]
    public void An_icon_let_go_of_when_the_level_changes_shows_again_when_it_is_next_drawn()
    {
        var green = new Color(0, 1, 0);
        var list = new CanvasDrawList();
        list.Add(new SpriteDraw(new Sprite("health-normal"), new(700, 200), new(100, 100), green));
        // Draws the icon once before the level changes, so that there is something to let go of.
        window.Show(list);
        window.Show(loop);
        loop.Scenes.Active.Add(new SceneObject("Level", new Ground { Min = Vector2.Zero, Max = new(10, 10) }));
        window.Show(loop);
        window.Show(loop);

        ShouldShow(list, [(700, 200, green), (660, 240, Color.Black)]);
    }

    /// <summary>
    /// Fills each of the window's buffers with one colour, so that what a frame after it leaves undrawn shows in its picture.
    /// </summary>
    private static void FillWindow(Raylib_cs.Color color)
    {
        // Each EndDrawing swaps buffers, so three rounds reach them all under double or triple
        // buffering.
        for (var buffer = 0; buffer < 3; buffer++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(color);
            Raylib.EndDrawing();
        }
    }

    /// <summary>
    /// The action must have written the file by the time it returns. The image outlives the deleted
    /// file, and the caller has to unload it.
    /// </summary>
    private static Raylib_cs.Image Screenshot(Action<string> show)
    {
        var file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        show(file);
        var image = Raylib.LoadImage(file);
        File.Delete(file);
        return image;
    }

    /// <summary>
    /// Colours must match exactly, which suits parts of 0 or 1: 255 / 255f is 1, whereas a half has
    /// no byte of its own. Choose points clear of blended edges.
    /// </summary>
    private void ShouldShow(CanvasDrawList list, (int X, int Y, Color Color)[] expected)
    {
        var image = Screenshot(file => window.Show(list, file));
        foreach (var (x, y, color) in expected)
        {
            var pixel = Raylib.GetImageColor(image, x, image.Height - y);
            new Color(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f).ShouldBe(color, $"at {x}, {y}");
        }

        Raylib.UnloadImage(image);
    }

    /// <summary>
    /// Looks at the condition first, so no frame runs if it already holds, and fails the test once
    /// Patience is used up.
    /// </summary>
    private void ShowUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            waited.Elapsed.ShouldBeLessThan(Programs.Patience, "The window never got there.");
            window.Show(loop);
            window.Feed(loop);
            loop.Step(1 / 60f);
            // Gathered after each step, since a press and its release may come in different ones
            // and the tests compare the whole sequence.
            buttonInputs.AddRange(loop.Input.PointerInputs.Where(input => input.Action != PointerAction.Move));
        }
    }
}
