namespace Engine.UI.Drawing;

/// <summary>
/// Characters of one line and one colour. The pen starts at <paramref name="Origin"/>, on the baseline, and moves on by
/// <see cref="Font.Advance"/> times <paramref name="Size"/> (the em), plus <see cref="Spacing"/>, after each character.
/// </summary>
public readonly record struct TextDraw(ReadOnlyMemory<char> Text, Font Font, float Size, Vector2 Origin, Color Color)
{
    /// <summary>About the origin.</summary>
    public float Rotation { get; init; }

    public float Spacing { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }
}
