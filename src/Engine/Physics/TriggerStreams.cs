/*
 * Filters a collider stream by exact tag, handed over as state so the static lambda captures
 * nothing.
 */
using R3;

namespace Engine.Physics;

public static class TriggerStreams
{
    public static Observable<Collider> Tagged(this Observable<Collider> visitors, string tag) =>
        visitors.Where(tag, static (visitor, wanted) => visitor.Object.Tag == wanted);
}
