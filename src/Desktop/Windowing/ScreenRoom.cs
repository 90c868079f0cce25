using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>What the screen leaves to windows, learnt where the window library cannot tell it.</summary>
/// <param name="WorkArea">The main screen, less the panels and bars that the system keeps there.</param>
/// <param name="Frame">The frame that the system gives a window, where it says.</param>
internal sealed record ScreenRoom(Rectangle WorkArea, FrameSize? Frame)
{
    /// <summary>Of the screen that a window opens on; the window may be hidden.</summary>
    public static unsafe ScreenRoom? Of(SDL_Window* window)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) || area.w <= 0 || area.h <= 0)
            return null;

        // Under X this answers nothing until the window is shown, so the frame is asked for there in another way. Elsewhere a
        // frame of nothing is taken as unknown too, as a window there always has a title bar.
        int top, left, bottom, right;
        var frame = !OperatingSystem.IsLinux() && SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)
            && top + left + bottom + right > 0
                ? new FrameSize(left, top, right, bottom)
                : (FrameSize?)null;
        return new(new Rectangle(area.x, area.y, area.w, area.h), frame);
    }
}
