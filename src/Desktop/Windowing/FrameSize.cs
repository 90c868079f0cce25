namespace Desktop.Windowing;

/// <summary>How far the window manager's frame, with its title bar, reaches beyond the drawable area on each side.</summary>
public readonly record struct FrameSize(int Left, int Top, int Right, int Bottom)
{
    /// <summary>Where the frame cannot be learned: about a title bar and borders as the common systems draw them.</summary>
    public static FrameSize Assumed { get; } = new(8, 32, 8, 8);

    public int Width => Left + Right;

    public int Height => Top + Bottom;
}
