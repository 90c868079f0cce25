/*
 * Works out at each physics step which solid colliders a trigger touches and compares them with
 * the visitors it remembers. Step has Sense fill the shared list, then raises exits, and after
 * them enters and stays. Raise tells the listening components of the trigger's object first and
 * the stream last. The list is overwritten by the next trigger's turn, so only the visitors and
 * the sweep start carry over between steps.
 */
using System.Runtime.InteropServices;
using R3;

namespace Engine.Physics;

/// <summary>
/// The values index the array of streams, so they must run from 0 to 2.
/// </summary>
internal enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Remembers who is inside one trigger and tells its listeners what has changed.</summary>
internal sealed class TriggerSensor(Collider trigger)
{
    private readonly List<Collider> visitors = new(capacity: 4);
    private Subject<Collider>?[]? streams;
    private bool wasInterrupted;

    public Vector3 SweepStart { get; set; }

    /// <summary>In the world's list of triggers, which it leaves only at the next step.</summary>
    public bool IsListed { get; set; }

    public Subject<Collider> Stream(TriggerPhase phase) => (streams ??= new Subject<Collider>?[3])[(int)phase] ??= new();

    public void Forget()
    {
        visitors.Clear();
        wasInterrupted = true;
    }

    /// <param name="touched">Working space, which every trigger shares.</param>
    public void Step(SolidIndex solids, List<Touch> touched)
    {
        Sense(solids, touched);

        // Any listener may switch the trigger off, or even off and on again; what was sensed is then void.
        wasInterrupted = false;
        // Backwards, since RemoveAt shifts what comes after.
        for (var i = visitors.Count - 1; i >= 0 && !wasInterrupted; i--)
        {
            var visitor = visitors[i];
            if (Includes(touched, visitor))
                continue;

            visitors.RemoveAt(i);
            Raise(TriggerPhase.Exit, visitor);
        }

        for (var i = 0; i < touched.Count && !wasInterrupted; i++)
        {
            var other = touched[i].Collider;
            // An earlier listener may have stopped it during this step; if it was a visitor, its
            // exit comes in the next one.
            if (!other.IsRunning)
                continue;

            // Remembered before it is announced, so that a listener who switches the trigger off
            // has this visitor forgotten too.
            var isNew = !visitors.Contains(other);
            if (isNew)
                visitors.Add(other);
            Raise(isNew ? TriggerPhase.Enter : TriggerPhase.Stay, other);
        }
    }

    private static bool Includes(List<Touch> touched, Collider collider)
    {
        foreach (var touch in CollectionsMarshal.AsSpan(touched))
        {
            if (touch.Collider == collider)
                return true;
        }

        return false;
    }

    private void Sense(SolidIndex solids, List<Touch> touched)
    {
        touched.Clear();
        ref readonly var shape = ref trigger.Shape;
        // Without a sweep the length is 0, and only the overlap test below counts.
        var start = trigger.IsSwept ? SweepStart : shape.Center;
        var length = start.DistanceTo(shape.Center);
        var area = length > 0 ? shape.Bounds.Including(Bounds.Around(start, new Vector3(shape.InnerRadius))) : shape.Bounds;
        // Set before any listener runs, so a ResetSweep made by one is not overwritten.
        SweepStart = shape.Center;

        foreach (var other in solids.Near(area, trigger.Detects))
        {
            if (other.Object == trigger.Object)
                continue;

            // A visitor that the sweep only starts in is being left behind, not met.
            if (length > 0
                && other.Shape.Cast(start, shape.InnerRadius, (shape.Center - start) / length, length, out var distance, out _)
                && (distance > 0 || !visitors.Contains(other)))
                AddInOrder(touched, new Touch(other, distance));
            else if (shape.Touches(other.Shape))
                touched.Add(new Touch(other, length));
        }
    }

    /// <summary>
    /// Overlaps are appended with the full length, which no cast exceeds. After one at 5, a hit at
    /// 3 goes in front of it; equal distances keep the order they were found in.
    /// </summary>
    private static void AddInOrder(List<Touch> touched, Touch touch)
    {
        var index = touched.Count;
        while (index > 0 && touched[index - 1].Distance > touch.Distance)
            index--;
        touched.Insert(index, touch);
    }

    private void Raise(TriggerPhase phase, Collider other)
    {
        var owner = trigger.Object;
        for (var i = 0; i < owner.Components.Length; i++)
        {
            // Checked at each one's turn, so a component that an earlier listener stopped hears
            // nothing.
            if (owner.Components[i] is ITriggerListener listener and Component { IsRunning: true })
                Tell(listener, phase, other);
        }

        streams?[(int)phase]?.OnNext(other);
    }

    private static void Tell(ITriggerListener listener, TriggerPhase phase, Collider other)
    {
        // Caught for each listener, so one that throws does not keep the event from the others or
        // the stream.
        try
        {
            switch (phase)
            {
                case TriggerPhase.Enter: listener.OnTriggerEntered(other); break;
                case TriggerPhase.Stay: listener.OnTriggerStayed(other); break;
                case TriggerPhase.Exit: listener.OnTriggerExited(other); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    public readonly record struct Touch(Collider Collider, float Distance);
}
