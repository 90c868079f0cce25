namespace Engine.Physics;

/// <summary>
/// Moves its object's solid <see cref="CapsuleCollider"/> over the flat floor. Walls stop it dead and it slides along them.
/// Other characters give a little: it cannot press far into one, and those that overlap drift apart.
/// </summary>
public sealed class CharacterMover : Component
{
    /// <summary>What is lower than this is walked over.</summary>
    internal const float StepHeight = 0.15f;
    private const float MinStride = 0.05f;
    private const int MaxWallPasses = 5;
    private const int MaxNeighbours = 8;

    /// <summary>The overlap with a neighbour at which no more headway is made towards it.</summary>
    private const float Give = 0.12f;

    /// <summary>Drift speed for each unit of overlap.</summary>
    private const float Springiness = 10;

    private const float MaxDriftSpeed = 4;

    private readonly Neighbour[] neighbours = new Neighbour[MaxNeighbours];
    private int neighbourCount;
    private Vector3 drift;
    private bool hasDriftedThisFrame;

    public Layers Walls { get; set; } = Layers.Obstacles;

    /// <summary>The characters it keeps its distance from; with none it passes through them all.</summary>
    public Layers Crowd { get; set; } = Layers.Player | Layers.Enemies;

    /// <summary>From 0, for one that stands its ground, to 1.</summary>
    public float Pushability { get; set; } = 1;

    private CapsuleCollider Body => field ??= Require<CapsuleCollider>();

    /// <summary>Moves as far as it can, however far that is, and returns the move made. Height is ignored.</summary>
    public Vector3 Move(Vector3 displacement)
    {
        var wanted = displacement.Flat();
        if (Crowd != Layers.None && Body.IsRunning)
            wanted = ThroughCrowd(wanted);
        if (wanted == Vector3.Zero)
            return Vector3.Zero;

        var moved = AlongWalls(wanted);
        Transform.Position += moved;
        return moved;
    }

    protected override void OnDisable() => (neighbourCount, drift) = (0, Vector3.Zero);

    // The crowd is felt at the fixed rate, which makes it behave alike at any frame rate, and yielded to in every frame.
    protected override void OnPhysicsStep()
    {
        (neighbourCount, drift) = (0, Vector3.Zero);
        if (Crowd == Layers.None || !Body.IsRunning)
            return;

        ref readonly var body = ref Body.Shape;
        foreach (var other in PhysicsWorld.Current.Solids.Near(body.Bounds, Crowd))
        {
            if (other.Object == Object)
                continue;

            var push = other.Shape.PushOut(body.Center, body.Radius);
            if (push.IsNearlyZero())
                continue;

            var depth = push.Length();
            if ((other.Shape.Center - body.Center).Flat().LengthSquared() < MinStride * MinStride)
                push = Rotations.Yaw(Randoms.Gameplay.NextSingle() * 360).Rotate(push);
            drift += push;
            if (neighbourCount < MaxNeighbours)
                neighbours[neighbourCount++] = new Neighbour(push / depth, Math.Min(1, depth / Give));
        }

        drift = (drift * Springiness).ClampLength(MaxDriftSpeed) * Pushability;
    }

    protected override void OnLateUpdate()
    {
        if (!hasDriftedThisFrame && drift != Vector3.Zero)
            Move(Vector3.Zero);
        hasDriftedThisFrame = false;
    }

    private Vector3 ThroughCrowd(Vector3 wanted)
    {
        // Sliding off one neighbour may lead into another that has already had its say, hence the second round.
        for (var round = 0; round < 2; round++)
        {
            foreach (var (away, firmness) in neighbours.AsSpan(0, neighbourCount))
                wanted -= away * (Math.Min(0, Vector3.Dot(wanted, away)) * firmness);
        }

        if (!hasDriftedThisFrame)
            wanted += drift * Frame.DeltaTime;
        hasDriftedThisFrame = true;
        return wanted;
    }

    private Vector3 AlongWalls(Vector3 wanted)
    {
        ref readonly var body = ref Body.Shape;
        var length = wanted.Length();
        var reach = new Vector3(length, 0, length);
        var area = new Bounds(body.Bounds.Min - reach + Vector3.UnitY * StepHeight, body.Bounds.Max + reach);
        var walls = PhysicsWorld.Current.Solids.Near(area, Walls);
        if (walls.IsEmpty)
            return wanted;

        // Strides shorter than the radius cannot carry the centre across even the thinnest wall.
        var strides = Scalar.CeilToInt(length / Math.Max(MinStride, body.Radius / 2));
        var moved = Vector3.Zero;
        for (var i = 0; i < strides; i++)
        {
            var center = body.Center + moved + wanted / strides;
            var push = PushOutOf(walls, center, body.Radius, out var isClear);

            // A gap too narrow to pass pushes back and forth for ever. Only one who is stuck already may go on.
            if (!isClear && PushOutOf(walls, body.Center + moved, body.Radius, out _).Length() < MinStride)
                break;
            moved += wanted / strides + push;
        }

        return moved;
    }

    private Vector3 PushOutOf(ReadOnlySpan<Collider> walls, Vector3 center, float radius, out bool isClear)
    {
        const float slack = 0.01f;

        var total = Vector3.Zero;
        isClear = false;
        for (var pass = 0; pass < MaxWallPasses && !isClear; pass++)
        {
            // The deepest first: otherwise the seam between two blocks of one wall would act as a corner.
            var deepest = Vector3.Zero;
            foreach (var wall in walls)
            {
                var push = wall.Shape.PushOut(center + total, radius);
                if (push.LengthSquared() > deepest.LengthSquared() && wall != Body)
                    deepest = push;
            }

            total += deepest;
            isClear = deepest.LengthSquared() < slack * slack;
        }

        return total;
    }

    private readonly record struct Neighbour(Vector3 Away, float Firmness);
}
