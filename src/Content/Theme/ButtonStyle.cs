using Engine.UI.Drawing;

namespace Content.Theme;

/// <summary>The colours of a button: a glossy face on a darker lip, with its label in <paramref name="Ink"/>.</summary>
public sealed record ButtonStyle(Gradient Face, Color Lip, Color Edge, Color Ink, float Gloss = 0.1f)
{
    public const float LipHeight = 5;

    public static ButtonStyle Primary { get; } =
        Of(0xFFD45E, 0xFFA51A, 0xB35F08, 0xFFE9A8, Color.Hex(0x3A1E00)) with { Gloss = 0.26f };

    public static ButtonStyle Secondary { get; } = Of(0x435C8C, 0x2D4066, 0x172238, 0x6482B8, Palette.Text);

    public static ButtonStyle Danger { get; } = Of(0xFF7380, 0xEC3A4E, 0x8E1B2E, 0xFFA9B1, Color.White);

    public static ButtonStyle Success { get; } =
        Of(0x6BEA96, 0x2FB85E, 0x17703A, 0xB4F7CB, Color.Hex(0x06280F)) with { Gloss = 0.2f };

    /// <summary>Halfway between dark and light, so that the ink of every other style can be read on it.</summary>
    public static ButtonStyle Unavailable { get; } = Of(0x939EB2, 0x737F95, 0x424B5E, 0xB2BCCD, Palette.Text);

    public void Paint(Brush brush, float highlight = 0)
    {
        var radius = Math.Min(18, brush.Rect.InnerSquare.Width / 4);
        var face = new Insets(0, 0, 0, LipHeight).Shrink(brush.Rect);
        var lit = new Gradient(Face.Top.Lighter(highlight), Face.Bottom.Lighter(highlight));
        var gloss = new Gradient(Color.White.WithAlpha(Gloss), Color.White.WithAlpha(0.04f));
        brush.Shadow(radius, softness: 6, drop: 3);
        brush.Box(face.Moved(0, -LipHeight), radius, Lip);
        brush.Box(face, radius, lit, 2, new Gradient(Edge, lit.Bottom));
        brush.Box(new Insets(5, 5, 5, face.Height * 0.5f).Shrink(face), radius - 4, gloss);
    }

    private static ButtonStyle Of(int top, int bottom, int lip, int edge, Color ink) =>
        new(new Gradient(Color.Hex(top), Color.Hex(bottom)), Color.Hex(lip), Color.Hex(edge), ink);
}
