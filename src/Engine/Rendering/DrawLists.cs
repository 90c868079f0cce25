/*
 * Collects what is drawn for one view as instances, each a placement matrix, a colour and
 * sometimes a style vector, sorted into lists by kind. Begin empties the lists and takes the
 * viewpoint, which the Add methods then use to drop most things out of sight and to turn glows,
 * sprites and beams towards the eye. Dark areas have to be added before the things they dim,
 * because a colour is dimmed at the moment its instance is added, from the areas known by then.
 */
namespace Engine.Rendering;

/// <summary>What one view of the world consists of, in the form a host draws it. Reused from frame to frame.</summary>
public sealed class DrawLists
{
    private const float MarkHeight = 0.03f;
    private const float FurthestGlowLift = 1.6f;
    private const float DimmestLight = 0.1f;

    private readonly List<(Vector2 Center, Vector2 HalfSize, float Amount)> darkAreas = [];
    private readonly SolidList[] solidLists;
    private readonly List<Instance>[] quadLists;

    public DrawLists()
    {
        // The arrays hold the same list objects as the properties, so that Begin and AddToEach can
        // loop over them. A list left out here would keep its instances from frame to frame;
        // Sprites is left out and is cleared by name.
        solidLists = [Scenery, Actors, FadingScenery, FadingActors, Outlines, ShadowCasters];
        quadLists = [Lamps, DarkFloors, Strips, Rings, Curtains, RotorDiscs, Glows, Beams];
    }

    public Viewpoint Viewpoint { get; private set; }

    public SolidList Scenery { get; } = new();

    public SolidList Actors { get; } = new();

    public SolidList FadingScenery { get; } = new();

    public SolidList FadingActors { get; } = new();

    public SolidList Outlines { get; } = new();

    public SolidList ShadowCasters { get; } = new();

    /// <summary>Pools of light, and contact shadows. Style: shadow.</summary>
    public List<Instance> Lamps { get; } = [];

    public List<Instance> DarkFloors { get; } = [];

    /// <summary>Style: length, half width, scroll.</summary>
    public List<Instance> Strips { get; } = [];

    /// <summary>Style: width as a share of the radius, arc, dashes, fill.</summary>
    public List<Instance> Rings { get; } = [];

    public List<Instance> Curtains { get; } = [];

    public List<Instance> RotorDiscs { get; } = [];

    /// <summary>Style: whiteness of the core.</summary>
    public List<Instance> Glows { get; } = [];

    /// <summary>Style: tail, sharpness of the ends.</summary>
    public List<Instance> Beams { get; } = [];

    public List<(Sprite Sprite, Instance Quad)> Sprites { get; } = [];

    /// <summary>
    /// Outlines and ShadowCasters do not count, so this can be false while those two hold
    /// instances.
    /// </summary>
    public bool HasSolids => !(Scenery.IsEmpty && Actors.IsEmpty && FadingScenery.IsEmpty && FadingActors.IsEmpty);

    /// <summary>Gives every list but the sprites something to draw, for a host that warms up its passes.</summary>
    public void AddToEach(Instance instance)
    {
        foreach (var solids in solidLists)
            solids[SolidMesh.PlainBox].Add(instance);
        foreach (var quads in quadLists)
            quads.Add(instance);
    }

    internal void Begin(Viewpoint viewpoint)
    {
        Viewpoint = viewpoint;
        foreach (var solids in solidLists)
            solids.Clear();
        foreach (var quads in quadLists)
            quads.Clear();
        Sprites.Clear();
        darkAreas.Clear();
    }

    internal bool Sees(Vector3 center, float radius) => Viewpoint.Sees(center, radius);

    // Each area counts half on its border, so a wall is dark between two dark rooms and lit beside a lit one.
    internal float DarknessAt(Vector3 point)
    {
        var total = 0f;
        foreach (var (center, halfSize, amount) in darkAreas)
        {
            // Distance inside the border on each axis, negative outside. The next step turns it
            // into a share: 0 from one unit outside, 0.5 on the border, 1 from one unit inside. On
            // a corner the product is 0.25, so four equal areas that meet there add up to one
            // whole.
            var inset = halfSize - Vector2.Abs(point.XZ() - center);
            var inside = Vector2.Clamp((inset + Vector2.One) / 2, Vector2.Zero, Vector2.One);
            total += inside.X * inside.Y * amount;
        }

        // With an amount of 1, a wall between two dark rooms totals 1, past the upper limit, while
        // one beside a lit room totals 0.5, short of the lower. A total of 0.75 gives 0.5.
        return Scalar.InverseLerp(0.55f, 0.95f, total);
    }

    internal void AddDarkness(Vector3 center, Vector2 size, float amount)
    {
        // Kept twice: as numbers for DarknessAt, and as a black quad for the floor.
        darkAreas.Add((center.XZ(), size / 2, amount));
        DarkFloors.Add(new(Lying(center.Flat(), size / 2), Color.Black.WithAlpha(amount)));
    }

    internal void AddLamp(Vector3 center, float radius, Color color)
    {
        if (Sees(center.Flat(), radius))
            Lamps.Add(new(Lying(center.Flat(), new(radius)), Dimmed(color, center)));
    }

    /// <summary>
    /// Shares the lamps' list, told apart by a style above 0 and a clear colour. It is neither
    /// checked for visibility nor dimmed.
    /// </summary>
    internal void AddContactShadow(Vector3 center, float radius, float strength) =>
        Lamps.Add(new(Lying(center.Flat(), new(radius)), Color.Clear, new(strength, 0, 0, 0)));

    internal void AddGlow(Vector3 center, float radius, Color color, float core = 0, float stretch = 1)
    {
        if (!Sees(center, radius * stretch))
            return;

        // Lifted towards the eye, or whatever it surrounds would cut it in half.
        var lifted = center + (Viewpoint.Position - center).Normalized() * Math.Min(radius, FurthestGlowLift);
        Glows.Add(new(Facing(lifted, new(radius * stretch, radius)), Dimmed(color, center), new(core, 0, 0, 0)));
    }

    internal void AddSprite(Sprite sprite, Vector3 center, Vector2 size, Color color)
    {
        if (Sees(center, size.Length()))
            Sprites.Add((sprite, new(Facing(center, size / 2), Dimmed(color, center))));
    }

    internal void AddRing(Vector3 center, float radius, RingStyle style, Color color, float yaw = 0)
    {
        if (radius <= 0 || !Sees(center, radius))
            return;

        // The left matrix applies first, so the ring turns about its own middle before it is
        // scaled and moved. The check above also keeps the radius from being 0 in the division
        // below.
        var placement = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Lying(center, new(radius));
        Rings.Add(new(placement, Dimmed(color, center), new(style.Width / radius, style.Arc, style.Dashes, style.Fill)));
    }

    internal void AddCurtain(Vector3 center, float radius, float height, Color color)
    {
        if (!Sees(center, radius + height))
            return;

        // Half the height as scale and half as lift make the wall stand on the center instead of
        // reaching below it.
        var placement = Matrix4x4.CreateScale(radius, height / 2, radius);
        placement.Translation = center + Vector3.UnitY * height / 2;
        Curtains.Add(new(placement, Dimmed(color, center)));
    }

    internal void AddBeam(Vector3 from, Vector3 to, float width, Color color, float tail = 0, bool roundEnds = true)
    {
        var (half, center) = ((to - from) / 2, (from + to) / 2);
        if (half.IsNearlyZero() || width <= 0 || !Sees(center, half.Length() + width))
            return;

        var toEye = (Viewpoint.Position - center).Normalized();
        // Half the length measured in widths: a beam 4 long and 0.1 wide gets 20. Ends that are
        // not round get a fixed 1000.
        var sharpness = roundEnds ? Math.Max(half.Length() / width, 1) : 1000;
        // The quad runs along the beam and turns about that line to face the eye. Unlike glows,
        // beams keep their full colour in dark areas.
        var placement = Axes(Vector3.Cross(toEye, half).Normalized() * width, toEye, half, center);
        Beams.Add(new(placement, color, new(tail, sharpness, 0, 0)));
    }

    internal void AddStrip(Vector3 from, Vector3 to, float width, Color color, float scroll)
    {
        // Only the horizontal part of the stretch counts, so one that goes straight up has no
        // length and is dropped. The height is the mean of both ends.
        var (half, center) = ((to - from).Flat() / 2, (from + to) / 2 + Vector3.UnitY * MarkHeight);
        if (half.IsNearlyZero() || !Sees(center, half.Length() + width))
            return;

        var across = Vector3.Cross(Vector3.UnitY, half).Normalized() * width / 2;
        Strips.Add(new(Axes(across, Vector3.UnitY, half, center), color, new(half.Length() * 2, width / 2, scroll, 0)));
    }

    private static Matrix4x4 Lying(Vector3 center, Vector2 halfSize) =>
        Axes(Vector3.UnitX * halfSize.X, Vector3.UnitY, Vector3.UnitZ * halfSize.Y, center + Vector3.UnitY * MarkHeight);

    /// <summary>
    /// The vectors are the rows, so a local point (x, y, z) lands at the origin plus x, y and z
    /// times the three axes. Quads lie in local x and z, with y as their normal.
    /// </summary>
    private static Matrix4x4 Axes(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) =>
        Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(origin, 1));

    private Matrix4x4 Facing(Vector3 center, Vector2 halfSize) =>
        Axes(Viewpoint.Right * halfSize.X, -Viewpoint.Forward, Viewpoint.Up * halfSize.Y, center);

    /// <summary>
    /// Full darkness leaves a tenth of the alpha; a darkness of 0.5 leaves 0.55 of it.
    /// </summary>
    private Color Dimmed(Color color, Vector3 at) => color.WithAlpha(color.A * float.Lerp(1, DimmestLight, DarknessAt(at)));
}
