using Engine.Rendering;

namespace Content.Levels;

/// <summary>Capital letters for painting on floors, made of straight strokes.</summary>
internal static class Stencil
{
    private const float Width = 0.6f;
    private const float Advance = 0.92f;
    private const float Weight = 0.17f;

    // From A to Z. A letter is one or more lines through the keys of a number pad: 7 is its top left and 3 its bottom right.
    private static readonly string[] Letters =
    [
        "1793 46", "1785 4631", "9713", "178621", "9713 45", "971 45", "971365", "71 93 46", "79 82 13", "9314", "71 943", "713",
        "17593", "1739", "17931", "17964", "17931 53", "17964 53", "974631", "79 82", "7139", "729", "71539", "73 91", "759 52",
        "7913",
    ];

    /// <summary>Whatever is not a letter leaves a gap.</summary>
    public static IEnumerable<FloorPatch> Write(string text, Vector2 center, float height, Color color) =>
        from letter in text.ToUpperInvariant().Index()
        where char.IsAsciiLetter(letter.Item)
        let middle = center + Vector2.UnitX * (letter.Index - (text.Length - 1) / 2f) * Advance * height
        from line in Letters[letter.Item - 'A'].Split(' ')
        from stroke in line.Zip(line.Skip(1))
        select Stroke(middle + Key(stroke.First) * height, middle + Key(stroke.Second) * height, Weight * height, color);

    private static Vector2 Key(char digit) =>
        new Vector2((digit - '1') % 3 - 1, (digit - '1') / 3 - 1) * new Vector2(Width, 1) / 2;

    private static FloorPatch Stroke(Vector2 from, Vector2 to, float weight, Color color) =>
        FloorPlan.Line(FloorPattern.Plain, from, to, weight, color);
}
