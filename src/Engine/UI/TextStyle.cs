namespace Engine.UI;

/// <summary>How a label sets its text. <paramref name="Size"/> is the em in canvas units.</summary>
/// <param name="Font">Without a font, text takes up a plausible amount of room and is not drawn.</param>
public sealed record TextStyle(Font? Font = null, float Size = 16)
{
    private const float PlausibleAdvance = 0.5f;

    /// <summary>Extra room after each character, in ems.</summary>
    public float Spacing { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Draws capitals, while the label's text stays as it was given.</summary>
    public bool IsUpperCase { get; init; }

    public bool Wraps { get; init; }

    /// <summary>
    /// When it wraps, a word wider than the line, such as a path, goes on over the next lines instead of making the text
    /// smaller: it is broken after the last slash that fits, or else where the line is full.
    /// </summary>
    public bool BreaksLongWords { get; init; }

    internal float Advance(char character) => (Font?.Advance(character) ?? PlausibleAdvance) + Spacing;
}
