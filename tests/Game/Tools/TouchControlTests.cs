/*
 * Drives the on-screen joysticks, passthrough buttons and swipe input with a simulated mouse and
 * checks the directions and events they produce. The constructor lays out a base of radius 100 in
 * the middle of the screen with a knob inside it, and Stick puts a joystick around them. Offsets
 * from Middle are therefore easy to read: 60 pixels to the right is 0.6 of the radius before the
 * dead zone is applied.
 */
using ActionKit.Controls;
using Engine.UI;
using Game.Tools;
using Game.Tools.Joystick;
using R3;

namespace Tests.Game.Tools;

public sealed class TouchControlTests : EngineTest
{
    private const float Radius = 100;

    private readonly SceneObject canvas;
    private readonly Widget background;
    private readonly Widget handle;

    public TouchControlTests()
    {
        canvas = Spawn(new SceneObject("Canvas", new Canvas()));
        background = new SceneObject("Base").Widget;
        handle = background.Object.AddChild(new SceneObject("Knob")).Widget;
        // Pinned to the centre, the base reports its anchored position as an offset from Middle.
        background.Pin(Anchor.Center, new Vector2(2 * Radius));
    }

    private Vector2 Middle => Loop.ScreenSize / 2;

    /// <summary>
    /// The dead zone is cut off and the rest stretched to the full range: 60 pixels give (0.6 -
    /// 0.2) / 0.8 = 0.5, and 20 give 0. Beyond the radius the value stops at 1. A locked axis is
    /// dropped before the length is taken, or 60, 90 would not give 0.5. Snapping turns a component
    /// into -1, 0 or 1, so a diagonal reads 1, 1 and is longer than 1.
    /// </summary>
    [Theory]
    [InlineData(20, 0, AxisOptions.Both, false, 0, 0)]
    [InlineData(60, 0, AxisOptions.Both, false, 0.5f, 0)]
    [InlineData(0, -300, AxisOptions.Both, false, 0, -1)]
    [InlineData(60, 90, AxisOptions.Horizontal, false, 0.5f, 0)]
    [InlineData(-30, 90, AxisOptions.Horizontal, true, -1, 0)]
    [InlineData(50, 50, AxisOptions.Both, true, 1, 1)]
    [InlineData(98, 17, AxisOptions.Both, true, 1, 0)]
    public void A_stick_turns_a_press_into_a_direction(float x, float y, AxisOptions axes, bool snaps, float right, float up)
    {
        var stick = Stick(new FixedJoystickInput
        {
            Background = background,
            Handle = handle,
            DeadZone = 0.2f,
            AxisOptions = axes,
            SnapX = snaps,
            SnapY = snaps,
        });

        Mouse.Press(Middle + new Vector2(x, y));
        Vector2.Distance(stick.Direction, new Vector2(right, up)).ShouldBeLessThan(0.001f);
        handle.AnchoredPosition.Length().ShouldBeLessThanOrEqualTo(Radius);

        Mouse.Release();
        (stick.Direction, handle.AnchoredPosition).ShouldBe((Vector2.Zero, Vector2.Zero));
    }

    /// <summary>
    /// The press is at -200 and the drag ends at 150. A floating base stays where the press was,
    /// while a dynamic one is pulled along until the pointer is one radius away: 150 - 100 = 50.
    /// </summary>
    [Theory]
    [InlineData(JoystickType.Fixed, 0)]
    [InlineData(JoystickType.Floating, -200)]
    [InlineData(JoystickType.Dynamic, 50)]
    public void The_base_stays_or_jumps_to_the_press_or_follows_the_drag(JoystickType type, float baseX)
    {
        Stick(new VariableJoystickInput(type) { Background = background, Handle = handle });

        Mouse.Press(Middle - new Vector2(200, 0));
        Mouse.MoveTo(Middle + new Vector2(150, 0));
        background.AnchoredPosition.X.ShouldBe(baseX, 0.01f);
        background.Object.Active.ShouldBeTrue();

        Mouse.Release();
        // Only a fixed base remains visible without a press.
        background.Object.Active.ShouldBe(type == JoystickType.Fixed);
    }

    [Fact]
    public void A_reactive_stick_tells_taps_from_aimed_releases_and_as_a_button_only_taps()
    {
        var stick = Stick(new ReactiveJoystickInput { Background = background, Handle = handle });
        using var releases = stick.Released.Select(release => release.HasDirection).ToLiveList();
        var rim = Middle + new Vector2(Radius, 0);

        // A press on the rim that does not move is a tap, although it lies a full radius from the
        // centre.
        Mouse.Click(rim);
        stick.SetButtonMode(true);
        // The same drag is made twice, so the button mode alone accounts for the different
        // results.
        Mouse.Drag(Middle, rim);
        stick.SetButtonMode(false);
        Mouse.Drag(Middle, rim);

        releases.ShouldBe([false, false, true]);
        (stick.AimDirection.CurrentValue, stick.IsPressed.CurrentValue).ShouldBe((Vector2.Zero, false));
    }

    [Fact]
    public void Stacked_passthrough_buttons_each_answer_once_and_pass_the_drag_down()
    {
        var stick = Stick(new FixedJoystickInput { Background = background, Handle = handle });
        var (presses, face) = (0, new Image { Alpha = 0.9f });
        foreach (var graphic in (Image[])[new Image(), face])
        {
            var button = canvas.AddChild(new SceneObject("Button", graphic)).Add(new PassthroughButton());
            // The icon blocks the pointer, so the press lands on a child and still has to reach
            // the button and what lies beneath.
            button.Object.AddChild(new SceneObject("Icon")).Widget.BlocksPointer = true;
            button.Pressed += () => presses++;
        }

        Mouse.Press(Middle);
        Mouse.MoveTo(Middle + new Vector2(5, 0));
        (presses, face.Alpha).ShouldBe((2, 0.4f));
        // 5 of 100 pixels is 0.05: the drag has passed through both buttons to the stick, which
        // has no dead zone set.
        stick.Horizontal.ShouldBe(0.05f, 0.001f);

        Mouse.Release();
        (stick.Horizontal, face.Alpha).ShouldBe((0, 0.9f));
    }

    [Fact]
    public void A_swipe_to_the_right_turns_the_aim_clockwise_by_the_shorter_way()
    {
        var input = Spawn(new InputManager());
        // The aim starts at 10 degrees, where X is about 0.98. Clockwise to straight down is 100
        // degrees, against 260 the other way round.
        canvas.AddChild(new SceneObject("Swipe", new SwipeToInput { InputManager = input, StartingAngle = 10 })).Widget.Stretch();
        Step();

        Mouse.Press(Middle);
        Mouse.MoveTo(Middle + new Vector2(200, 0));
        // Read before time passes: the aim turns gradually and is still close to its start.
        input.SecondaryMovement.X.ShouldBeGreaterThan(0.8f);
        Run(1);

        Vector2.Distance(input.SecondaryMovement, -Vector2.UnitY).ShouldBeLessThan(0.01f);
    }

    /// <summary>At 1280x720 a band of 90 leaves the screen beneath 630 of its 720 units, so it is drawn at 7/8 of its size.</summary>
    [Fact]
    public void A_stick_drawn_smaller_above_a_band_measures_a_press_by_its_own_size()
    {
        var stick = Stick(new FixedJoystickInput { Background = background, Handle = handle });
        Loop.Canvases.LeaveBand(sortOrder: 1, height: 90);
        Step();

        // Half the drawn radius is 100 * 7 / 8 / 2 = 43.75 pixels and must read as 0.5; measured
        // against the unscaled radius it would be 0.4375. The centre is asked of the base because
        // the band has moved it away from Middle.
        Mouse.Press(background.ToScreen(Vector2.Zero) + new Vector2(Radius * 7 / 8 / 2, 0));

        Vector2.Distance(stick.Direction, new Vector2(0.5f, 0)).ShouldBeLessThan(0.001f);
    }

    /// <summary>
    /// Stretches the stick over the whole canvas, so that presses far outside the base still reach
    /// it. The step lets layout and start-up happen before the first press.
    /// </summary>
    private T Stick<T>(T stick) where T : JoystickInput
    {
        canvas.AddChild(new SceneObject("Stick", stick).WithChildren(background.Object)).Widget.Stretch();
        Step();
        return stick;
    }
}
