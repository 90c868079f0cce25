/*
 * Strips colour tags from a label's text and breaks what is left into lines, measuring in ems so
 * that the same advances serve every font size. Set must come first, as it stores the style and
 * parses the text. Fit and CountLines then both go through Break, which rewrites the shared Lines
 * list. Slices, colours and widths are asked for by index into the stripped text, the same indices
 * that the lines hold.
 */
using System.Globalization;

namespace Engine.UI;

internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A label's text without its tags, broken into lines. Widths are in ems.</summary>
internal sealed class TextBlock
{
    private const string ColorTag = "<color=#";
    private const string ColorEndTag = "</color>";
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 2;

    // Room that was measured for this very text must not break it for a rounding error.
    private const float Tolerance = 0.01f;

    private readonly List<Color?> colors = [];
    /// <summary>
    /// The colours to return to, one for each open tag; null stands for text outside any tag.
    /// </summary>
    private readonly Stack<Color?> outerColors = [];
    /// <summary>
    /// Grows but never shrinks, so only the first Length entries belong to the current text.
    /// </summary>
    private char[] characters = [];
    private TextStyle style = null!;
    /// <summary>
    /// The room that fittedSize and Lines were worked out for, or null once Break has run for
    /// anything else.
    /// </summary>
    private Vector2? fittedRoom;
    private float fittedSize;

    /// <summary>As of the last <see cref="Fit"/>.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>The width without wrapping.</summary>
    public float NaturalWidth { get; private set; }

    private int Length => colors.Count;

    public void Set(string text, TextStyle newStyle)
    {
        style = newStyle;
        Parse(text);
        NaturalWidth = Break(float.PositiveInfinity);
    }

    /// <summary>
    /// Overwrites Lines and forgets the last fit, so Fit must run again before Lines is read for
    /// drawing.
    /// </summary>
    public int CountLines(float width)
    {
        Break(width);
        return Lines.Count;
    }

    /// <summary>Breaks the lines for the largest size, up to the style's, at which they fit, and returns it.</summary>
    public float Fit(Vector2 room)
    {
        if (fittedRoom == room)
            return fittedSize;

        fittedSize = style.Size;
        // Dividing by the size turns canvas units into ems. From 16 the sizes tried are 16, 15.04,
        // 14.14 and so on. Fits is tested before the size limit, so Lines match the returned size
        // even when nothing fits.
        while (!Fits(room / fittedSize) && fittedSize > SmallestSize)
            fittedSize *= ShrinkStep;
        // Set only after the loop, because each call of Break clears it.
        fittedRoom = room;
        return fittedSize;
    }

    public ReadOnlyMemory<char> Slice(int start, int end) => characters.AsMemory(start..end);

    public Color? ColorAt(int index) => colors[index];

    /// <summary>
    /// Returns at least start + 1, so a caller that steps from run to run moves on.
    /// </summary>
    public int EndOfRun(int start, int limit)
    {
        var end = start + 1;
        while (end < limit && colors[end] == colors[start])
            end++;
        return end;
    }

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += style.Advance(characters[i]);
        return width;
    }

    private static Color? ReadColorTag(ReadOnlySpan<char> text)
    {
        // Without a '>' IndexOf gives -1 and the count is negative, so the tag is refused; a
        // refused tag stays in the text as ordinary characters.
        if (!text.StartsWith(ColorTag) || text.IndexOf('>') - ColorTag.Length is not (var digits and (6 or 8)))
            return null;
        if (!uint.TryParse(text.Slice(ColorTag.Length, digits), NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // With eight digits the last two are the opacity: 80 is 128, which gives about 0.5.
        return digits == 6 ? Color.Hex((int)value) : Color.Hex((int)(value >> 8), (value & 255) / 255f);
    }

    private bool Fits(Vector2 room) =>
        Break(room.X) <= room.X + Tolerance && 1 + (Lines.Count - 1) * style.LineHeight <= room.Y + Tolerance;

    private void Parse(ReadOnlySpan<char> text)
    {
        if (characters.Length < text.Length)
            characters = new char[2 * text.Length];
        colors.Clear();
        outerColors.Clear();

        Color? color = null;
        while (!text.IsEmpty)
        {
            if (ReadColorTag(text) is { } inner)
            {
                outerColors.Push(color);
                color = inner;
                text = text[(text.IndexOf('>') + 1)..];
            }
            else if (text.StartsWith(ColorEndTag))
            {
                // An end tag without an open one is dropped too, and sets the colour to null.
                outerColors.TryPop(out color);
                text = text[ColorEndTag.Length..];
            }
            else
            {
                // Length is the count of colors, so the character must be stored before its colour
                // is added.
                characters[Length] = style.IsUpperCase ? char.ToUpperInvariant(text[0]) : text[0];
                colors.Add(color);
                text = text[1..];
            }
        }
    }

    /// <summary>Returns the width of the widest line, which is more than asked when a single word is.</summary>
    private float Break(float maxWidth)
    {
        fittedRoom = null;
        Lines.Clear();
        var widest = 0f;
        // Running to Length inclusive gives empty text one empty line, and text that ends in a
        // line break an empty last one.
        for (var start = 0; start <= Length; start = NextStart(Lines[^1].End))
        {
            Lines.Add(LineFrom(start, style.Wraps ? maxWidth + Tolerance : float.PositiveInfinity));
            widest = Math.Max(widest, Lines[^1].Width);
        }

        return widest;
    }

    /// <summary>Past the space or the line's end where a line was broken; a word broken within goes on at once.</summary>
    private int NextStart(int end) => end < Length && characters[end] is not (' ' or '\n') ? end : end + 1;

    /// <summary>
    /// With advances of 0.5 and a width of 2, "ab cd" passes the limit at 'd' and ends at the
    /// space: Start 0, End 2, Width 1.
    /// </summary>
    private TextLine LineFrom(int start, float maxWidth)
    {
        TextLine? upToLastSpace = null, upToLastSlash = null;
        var (end, width) = (start, 0f);
        for (; end < Length && characters[end] != '\n'; end++)
        {
            if (characters[end] == ' ')
                upToLastSpace = new TextLine(start, end, width);
            var advance = style.Advance(characters[end]);
            // Needing end > start puts at least one character on each line, however narrow, so
            // Break moves forward.
            if (style.BreaksLongWords && upToLastSpace is null && end > start && width + advance > maxWidth)
                return upToLastSlash ?? new TextLine(start, end, width);

            width += advance;
            if (width > maxWidth && upToLastSpace is { } line)
                return line;
            // The slash stays on the line it ends, hence end + 1.
            if (characters[end] is '/' or '\\')
                upToLastSlash = new TextLine(start, end + 1, width);
        }

        return new TextLine(start, end, width);
    }
}
