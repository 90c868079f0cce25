using System.Drawing;
using Desktop.Windowing;
using Engine.UI.Drawing;
using Raylib = Raylib_cs.Raylib;

namespace Tests.Desktop;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// A window that opens before its frame is known is placed again once the window manager tells the frame, but not if the
    /// player has moved it meanwhile.
    /// </summary>
    [Fact]
    public void A_window_that_the_player_has_moved_before_its_frame_is_known_stays_where_they_put_it()
    {
        using var window = new GameWindow(ScreenRoom.Unknown);
        var id = Programs.WindowOf(Environment.ProcessId);
        Programs.Run("xdotool", "windowmove", "--sync", id, "100", "120");
        var moved = Area();

        for (var frame = 0; frame < 60; frame++)
            window.Show(new CanvasDrawList());

        Area().ShouldBe(moved);
    }

    private static Rectangle Area()
    {
        var corner = Raylib.GetWindowPosition();
        return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }
}
