using R3;

namespace Engine.Physics;

/// <summary>
/// A volume on its object's layer, in the world while the component runs. A solid one is found by queries and sensed by
/// triggers. A trigger senses the solid colliders of other objects at every physics step, moving or not: a visitor enters
/// in one step, stays in each later one and exits when it has left or stopped running. A trigger that stops running
/// forgets its visitors without a word, and they enter anew when it is back.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action onMoved;
    private Shape shape;
    private bool isShapeStale = true;
    private PhysicsWorld? world;

    private protected Collider() => onMoved = Invalidate;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger senses.</summary>
    public Layers Detects { get; set; } = Layers.All;

    /// <summary>
    /// A swept trigger also senses what it passed since it was enabled or last checked, in the order it met them.
    /// </summary>
    public bool IsSwept { get; init; }

    public Bounds Bounds => Shape.Bounds;

    public Observable<Collider> Entered => Sensor.Stream(TriggerPhase.Enter);

    public Observable<Collider> Stayed => Sensor.Stream(TriggerPhase.Stay);

    public Observable<Collider> Exited => Sensor.Stream(TriggerPhase.Exit);

    internal TriggerSensor Sensor => field ??= new TriggerSensor(this);

    internal GridEntry? Entry { get; set; }

    /// <summary>Waiting to be filed again under its new place.</summary>
    internal bool IsQueued { get; set; }

    internal ref readonly Shape Shape
    {
        get
        {
            if (isShapeStale || world is null)
            {
                shape = Measure(Transform.ToWorld(Center), Vector3.Abs(Transform.Scale));
                isShapeStale = false;
            }

            return ref shape;
        }
    }

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    /// <summary>Call it after placing a running swept trigger somewhere else, so that it does not sense the way there.</summary>
    public void ResetSweep() => Sensor.SweepStart = Shape.Center;

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        Transform.Moved += onMoved;
        Invalidate();
        if (IsTrigger)
            world.AddTrigger(this);
        if (IsSwept)
            ResetSweep();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Invalidate();
        world = null;
        if (IsTrigger)
            Sensor.Forget();
    }

    private protected abstract Shape Measure(Vector3 center, Vector3 scale);

    private protected void Invalidate()
    {
        isShapeStale = true;
        if (!IsTrigger)
            world?.Solids.Queue(this);
    }
}
