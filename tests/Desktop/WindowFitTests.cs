/*
 * Checks the window geometry that WindowFit.Of works out from a work area, the frame's four
 * widths, a wanted size and a minimum size. Each row gives the inputs and then the expected
 * corner, size and minimum of the picture inside the frame, all in pixels.
 */
using System.Drawing;
using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class WindowFitTests
{
    private static readonly Size Wanted = new(1280, 720);
    private static readonly Size Minimum = new(960, 540);

    /// <summary>
    /// For the laptop, the frame leaves 1350 by 689 of the 1366 by 728. At 16:9 the height of 689
    /// allows a width of 1224, and 1240 with the frame, so 63 are left on each side and x is 63 + 8
    /// = 71, while y is 40 + 31 = 71.
    /// </summary>
    [Theory]
    // A frame as the test's window manager draws it, and one as a common desktop does.
    [InlineData("a large screen", 0, 0, 1600, 900, 1, 20, 1, 5, 160, 97, 1280, 720, 960, 540)]
    [InlineData("just large enough", 0, 0, 1282, 745, 1, 20, 1, 5, 1, 20, 1280, 720, 960, 540)]
    [InlineData("one pixel short", 0, 0, 1282, 744, 1, 20, 1, 5, 2, 20, 1278, 719, 960, 540)]
    [InlineData("as tall as the picture", 0, 0, 1280, 720, 1, 20, 1, 5, 22, 20, 1235, 695, 960, 540)]
    [InlineData("small, without a frame", 0, 0, 800, 600, 0, 0, 0, 0, 0, 75, 800, 450, 800, 450)]
    [InlineData("small", 0, 0, 800, 600, 1, 20, 1, 5, 1, 83, 798, 448, 798, 448)]
    [InlineData("a laptop with a taskbar on top", 0, 40, 1366, 728, 8, 31, 8, 8, 71, 71, 1224, 689, 960, 540)]
    [InlineData("a second screen to the left", -1920, 0, 1920, 1040, 8, 31, 8, 8, -1600, 171, 1280, 720, 960, 540)]
    [InlineData("smaller than the frame", 0, 0, 10, 10, 8, 31, 8, 8, 8, 31, 1, 1, 1, 1)]
    public void The_window_and_its_frame_fit_the_work_area_at_the_wanted_shape_and_may_not_be_made_larger_than_it(
        string screen, int areaX, int areaY, int areaWidth, int areaHeight, int left, int top, int right, int bottom,
        int x, int y, int width, int height, int minimumWidth, int minimumHeight)
    {
        var fit = WindowFit.Of(
            new Rectangle(areaX, areaY, areaWidth, areaHeight), new FrameSize(left, top, right, bottom), Wanted, Minimum);

        fit.ShouldBe(new WindowFit(new(x, y), new(width, height), new(minimumWidth, minimumHeight)), screen);
    }
}
