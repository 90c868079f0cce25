/*
 * Builds a door's visible parts to the width of its gap, as separate models so that each can
 * change alone. The leaves can swing or hide without the posts, and the lamps can be tinted
 * without colouring anything else. Nothing here moves the door: whoever owns the Doorway does that
 * through its leaves and Lamps.
 */
using Engine.Rendering;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Levels;

/// <summary>
/// The look of a door that spans a gap along its x: two posts, their lamps, and two leaves. It has no collider.
/// </summary>
public sealed class Doorway
{
    private const float Height = 2.1f;

    private readonly float width;

    public Doorway(float width, LocationPalette palette, int lampPaint = Amber)
    {
        this.width = width;
        LeftLeaf = new SceneObject("Left leaf", new ModelRenderer(Leaf(width, side: -1, palette)));
        RightLeaf = new SceneObject("Right leaf", new ModelRenderer(Leaf(width, side: 1, palette)));
        Lamps = new ModelRenderer(Lights(width)) { Tint = Color.Hex(lampPaint) };
        Root = new SceneObject("Doorway", new ModelRenderer(Posts(width, palette)), Lamps).WithChildren(LeftLeaf, RightLeaf);
    }

    public SceneObject Root { get; }

    /// <summary>Both leaves are shut at their local origin.</summary>
    public SceneObject LeftLeaf { get; }

    public SceneObject RightLeaf { get; }

    /// <summary>Its tint is the colour of the lamps.</summary>
    public ModelRenderer Lamps { get; }

    private static Model Posts(float width, LocationPalette palette)
    {
        var model = Prop.Sketch().Box(new(0, 0, 0), new(width, 0.03f, 0.5f), palette.Cap);
        // Each post reaches 0.15 into the gap at its foot and so covers the leaf's outer edge. For
        // a width of 4 it is centred on 2.5 and begins at 1.85.
        foreach (var side in Sides)
            model.Box(new(side * (width / 2 + 0.5f), 1.38f, 0), new(1.3f, 2.76f, 1.6f), palette.Trim, 0.12f).Taper(0.88f);
        return model.Build();
    }

    private static Model Leaf(float width, int side, LocationPalette palette)
    {
        // A leaf covers its half of the gap, from the middle outwards: for a width of 4 its centre
        // is at 1 or -1 and its panel 1.96 wide. The width has to exceed 1.1, or the inset panel's
        // size drops to zero or below.
        var (middle, half) = (side * width / 4, width / 2);
        var model = new ModelBuilder(Finish.Fixture)
            .Box(new(middle, Height / 2, 0), new(half - 0.04f, Height, 0.4f), palette.Door)
            .Box(new(middle, Height * 0.64f, 0), new(half - 0.55f, Height * 0.36f, 0.48f), Shade(palette.Door, 0.66f), 0)
            .Box(new(middle, 0.4f, 0), new(half - 0.14f, 0.42f, 0.46f), Navy, 0)
            .Box(new(middle, Height, 0), new(half - 0.4f, 0.03f, 0.14f), Amber);
        // For a width of 4 the stripes sit at 0.25, 0.67, 1.09 and 1.51. Side mirrors both place
        // and slant, so the leaves match at the seam.
        for (var x = 0.25f; x < half - 0.2f; x += 0.42f)
            model.Box(new(side * x, 0.4f, 0), new(0.18f, 0.42f, 0.5f), Amber, 0).Turn(z: side * 28);
        return model.Build();
    }

    private static Model Lights(float width)
    {
        // The lamps are modelled in white, so the renderer's tint alone decides their colour and
        // can change it later.
        const int untinted = 0xFFFFFF;
        var model = Prop.Sketch(Finish.Fixture).Lamp(Vector3.Zero, width / 2 + 2.2f, untinted, 0.34f);
        foreach (var side in Sides)
        {
            var x = side * (width / 2 + 0.3f);
            // The strip leans by 2 degrees to lie flat on the post, whose front draws in by about
            // 0.1 over its height of 2.76.
            model.Box(new(x, 1.4f, 0.75f), new(0.13f, 1.15f, 0.06f), untinted).Turn(x: -2).Emit()
                .Box(new(x, 2.76f, 0), new(0.13f, 0.04f, 0.8f), untinted).Emit()
                .Glow(new(x, 1.4f, 0.85f), 1, untinted, 0.45f, stretch: 0.55f);
        }

        return model.Build();
    }
}
