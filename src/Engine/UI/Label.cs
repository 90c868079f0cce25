using System.Diagnostics.CodeAnalysis;
using Engine.UI.Drawing;
using Engine.UI.Layouts;

namespace Engine.UI;

/// <summary>
/// Text, with <c>&lt;color=#RRGGBB&gt;</c> … <c>&lt;/color&gt;</c> tags. It is never cut off: what does not fit the
/// rectangle, after wrapping if the style allows that, is drawn smaller.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private static readonly TextStyle PlainStyle = new();

    private readonly TextBlock block = new();
    private bool isStale = true;

    [AllowNull]
    public string Text { get; set => isStale |= Resize(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => isStale |= Resize(ref field, value); } = PlainStyle;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Left;

    /// <summary>The em that the text is drawn at: the style's size, or less when it had to shrink.</summary>
    public float FittedSize => Block.Fit(Widget.Size);

    private TextBlock Block
    {
        get
        {
            if (isStale)
                block.Set(Text, Style);
            isStale = false;
            return block;
        }
    }

    public float MeasureWidth() => Block.NaturalWidth * Style.Size;

    public float MeasureHeight(float width) => Block.CountLines(width / Style.Size) * Style.LineHeight * Style.Size;

    protected internal override void Draw(in Brush brush)
    {
        if (Style.Font is not { } font || Text.Length == 0)
            return;

        var size = FittedSize;
        var lineHeight = Style.LineHeight * size;
        var top = brush.Rect.Max.Y - (brush.Rect.Height - block.Lines.Count * lineHeight) * (1 - Alignment.Y);
        var baseline = top - (lineHeight + font.CapHeight * size) / 2;
        foreach (var line in block.Lines)
        {
            var left = brush.Rect.Min.X + (brush.Rect.Width - line.Width * size) * Alignment.X;
            DrawLine(brush, line, font, size, new Vector2(left, baseline));
            baseline -= lineHeight;
        }
    }

    private void DrawLine(in Brush brush, TextLine line, Font font, float size, Vector2 pen)
    {
        for (var start = line.Start; start < line.End;)
        {
            var end = block.EndOfRun(start, line.End);
            brush.Draw(new TextDraw(block.Slice(start, end), font, size, pen, block.ColorAt(start) ?? Tint)
            {
                Spacing = Style.Spacing * size,
                OutlineWidth = Style.OutlineWidth * size,
                OutlineColor = Style.OutlineColor,
            });
            pen.X += block.WidthOf(start, end) * size;
            start = end;
        }
    }
}
