using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>Something that is drawn in its widget, below the widget's children. Disabling it hides only itself.</summary>
public abstract class Graphic : CanvasComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The colour to draw with: the brush applies the alpha by itself.</summary>
    public Color Tint => Color.WithAlpha(1);

    protected internal abstract void Draw(in Brush brush);
}
