namespace Desktop.Rendering;

/// <summary>
/// The part of the window that a picture laid out at some size is shown in, in pixels from the bottom left. It is the whole
/// window unless the layout has another shape; then it is as large as fits, in the middle, and the bars beside it stay black.
/// </summary>
internal readonly record struct ScreenArea(Vector2 Corner, Vector2 Size)
{
    public static ScreenArea WholeWindow => new(Vector2.Zero, Gpu.ScreenPixels);

    public bool IsWholeWindow => this == WholeWindow;

    public static ScreenArea Showing(Vector2 layoutSize)
    {
        var window = Gpu.ScreenPixels;
        var fitted = layoutSize * MathF.Min(window.X / layoutSize.X, window.Y / layoutSize.Y);
        // A layout of the window's own shape was rounded to whole units, which leaves less than a pixel over.
        if (Vector2.Abs(window - fitted) is { X: < 1, Y: < 1 })
            return WholeWindow;

        var size = Vector2.Round(fitted);
        return new ScreenArea(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>From pixels down from the window's top left corner to the layout's units, up from its bottom left.</summary>
    public Vector2 ToLayout(Vector2 fromTopLeft, Vector2 layoutSize)
    {
        var fromAreaTop = fromTopLeft - new Vector2(Corner.X, Gpu.ScreenPixels.Y - Corner.Y - Size.Y);
        var point = fromAreaTop * layoutSize / Size;
        return point with { Y = layoutSize.Y - point.Y };
    }
}
