using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>What the screen leaves to windows, learnt where the window library cannot tell it.</summary>
/// <param name="WorkArea">The main screen, less the panels and bars that the system keeps there, where it says.</param>
/// <param name="Frame">The frame that the system gives a window, where it says.</param>
public sealed record ScreenRoom(Rectangle? WorkArea, FrameSize? Frame)
{
    /// <summary>Where nothing could be learnt: the whole screen, and the frame that the common systems draw.</summary>
    public static ScreenRoom Unknown { get; } = new(null, null);

    /// <summary>The part of the screen that a window may take: the work area where it lies on the screen, else all of it.</summary>
    public Rectangle Within(Rectangle screen) =>
        WorkArea is { } area && Rectangle.Intersect(area, screen) is { Width: > 0, Height: > 0 } room ? room : screen;

    /// <summary>Of the screen that a window opens on, as SDL tells it; the window may be hidden.</summary>
    internal static unsafe ScreenRoom Of(SDL_Window* window)
    {
        SDL_Rect area;
        var workArea = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) && area.w > 0 && area.h > 0
            ? new Rectangle(area.x, area.y, area.w, area.h)
            : (Rectangle?)null;

        // A frame of nothing is taken as unknown, as a window there always has a title bar.
        int top, left, bottom, right;
        var frame = SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) && top + left + bottom + right > 0
            ? new FrameSize(left, top, right, bottom)
            : (FrameSize?)null;
        return new(workArea, frame);
    }
}
