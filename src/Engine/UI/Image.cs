using Engine.Rendering;
using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>Paints an image from its tint, fill and sprite, and from the time if it likes. Runs for every drawn frame.</summary>
public delegate void Skin(Brush brush, Image image);

/// <summary>Shows a skin, or else a tinted sprite. With neither it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public Skin? Skin { get; set; }

    /// <summary>When false, the sprite is drawn in the largest square that fits.</summary>
    public bool StretchesSprite { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>Fills from the far end: from the right, from the top, or counter-clockwise.</summary>
    public bool FillsBackwards { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public Fill Fill => FillsBackwards ? new(FillMode, 1 - FillAmount, 1) : new(FillMode, 0, FillAmount);

    protected internal override void Draw(in Brush brush)
    {
        if (Skin is not null)
        {
            Skin(brush, this);
        }
        else if (Sprite is not null)
        {
            var area = StretchesSprite ? brush.Rect : brush.Rect.InnerSquare;
            brush.Draw(new SpriteDraw(Sprite, area.Center, area.Size, Tint) { Fill = Fill });
        }
    }
}
