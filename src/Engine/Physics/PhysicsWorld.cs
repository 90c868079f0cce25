using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// <paramref name="Point"/> is on the collider; <paramref name="Distance"/> is how far the ray or sphere had come.
/// </summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// The colliders of all scenes. Queries see every move at once, allocate nothing and answer in an order that is the same in
/// every run. Overlaps fill the caller's buffer as far as it goes and return the count. Casts ignore what they start in.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> candidates = [];
    private readonly List<TriggerSensor.Touch> touched = [];

    public static PhysicsWorld Current => GameLoop.Current.Physics;

    internal SolidIndex Solids { get; } = new();

    public int OverlapSphere(Vector3 center, float radius, Span<Collider> buffer, Layers mask, bool includeTriggers = false) =>
        Overlap(new Shape(center, radius), null, buffer, mask, includeTriggers);

    public int OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, Span<Collider> buffer, Layers mask,
        bool includeTriggers = false) =>
        Overlap(new Shape(center, halfSize, rotation), null, buffer, mask, includeTriggers);

    /// <summary>The colliders of other objects that <paramref name="collider"/> touches.</summary>
    public int Overlap(Collider collider, Span<Collider> buffer, Layers mask, bool includeTriggers = false) =>
        Overlap(collider.Shape, collider.Object, buffer, mask, includeTriggers);

    public bool Linecast(Vector3 from, Vector3 to, Layers mask) => Linecast(from, to, out _, mask);

    public bool Linecast(Vector3 from, Vector3 to, out CastHit hit, Layers mask, bool includeTriggers = false) =>
        Raycast(from, to - from, from.DistanceTo(to), out hit, mask, includeTriggers);

    public bool Raycast(
        Vector3 origin, Vector3 direction, float distance, out CastHit hit, Layers mask, bool includeTriggers = false) =>
        SphereCast(origin, 0, direction, distance, out hit, mask, includeTriggers);

    /// <summary>Fills the buffer with the nearest hits, nearest first.</summary>
    public int RaycastAll(
        Vector3 origin, Vector3 direction, float distance, Span<CastHit> buffer, Layers mask, bool includeTriggers = false) =>
        Cast(origin, 0, direction, distance, buffer, mask, includeTriggers);

    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float distance, out CastHit hit, Layers mask,
        bool includeTriggers = false)
    {
        hit = default;
        return Cast(origin, radius, direction, distance, new Span<CastHit>(ref hit), mask, includeTriggers) > 0;
    }

    internal void AddTrigger(Collider trigger)
    {
        if (!trigger.Sensor.IsListed)
            triggers.Add(trigger);
        trigger.Sensor.IsListed = true;
    }

    /// <summary>
    /// Triggers take their turns in the order they were enabled; one that a listener adds waits for the next step.
    /// </summary>
    internal void Step()
    {
        Solids.Refresh();
        triggers.RemoveAll(static trigger => !(trigger.Sensor.IsListed = trigger.IsRunning));
        for (int i = 0, count = triggers.Count; i < count; i++)
        {
            if (triggers[i].IsRunning)
                triggers[i].Sensor.Step(Solids, touched);
        }
    }

    private int Overlap(in Shape shape, SceneObject? ignored, Span<Collider> buffer, Layers mask, bool includeTriggers)
    {
        var count = 0;
        foreach (var collider in Near(shape.Bounds, mask, includeTriggers))
        {
            if (count == buffer.Length)
                break;
            if (collider.Object != ignored && shape.Touches(collider.Shape))
                buffer[count++] = collider;
        }

        return count;
    }

    private int Cast(
        Vector3 origin, float radius, Vector3 direction, float distance, Span<CastHit> hits, Layers mask, bool includeTriggers)
    {
        const float farthest = 1e5f;

        (direction, distance) = (direction.Normalized(), Math.Min(distance, farthest));
        var count = 0;
        foreach (var collider in Near(Bounds.Between(origin, origin + direction * distance).Grown(radius), mask, includeTriggers))
        {
            if (!collider.Shape.Cast(origin, radius, direction, distance, out var reached, out var normal) || reached == 0)
                continue;

            var index = count;
            while (index > 0 && hits[index - 1].Distance > reached)
                index--;
            if (index == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[index..(count - 1)].CopyTo(hits[(index + 1)..]);
            hits[index] = new CastHit(collider, origin + direction * reached - normal * radius, normal, reached);
        }

        return count;
    }

    // Triggers move too often and are asked for too seldom to be worth filing.
    private ReadOnlySpan<Collider> Near(in Bounds area, Layers mask, bool includeTriggers)
    {
        var solids = Solids.Near(area, mask);
        if (!includeTriggers)
            return solids;

        candidates.Clear();
        candidates.AddRange(solids);
        foreach (var trigger in triggers)
        {
            if ((trigger.Object.Layer & mask) != 0 && trigger.IsRunning && trigger.Bounds.Intersects(area))
                candidates.Add(trigger);
        }

        return CollectionsMarshal.AsSpan(candidates);
    }
}
