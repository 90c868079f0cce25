using ActionKit.Damage;
using Engine.Physics;

namespace Game.Features.Skills.Services;

/// <summary>Finds whoever in a sphere can be hurt, each once and without allocating.</summary>
internal sealed class TargetScanner(int maxHits)
{
    private readonly Collider[] hits = new Collider[maxHits];
    private readonly List<Health> found = new(maxHits);

    public static bool CanBeHurt(Health health) => health is { CurrentHealth: > 0, CanTakeDamage: true };

    /// <summary>The next scan overwrites the list.</summary>
    public List<Health> Scan(Vector3 center, float radius, Layers mask)
    {
        found.Clear();
        var colliders = hits.AsSpan(0, PhysicsWorld.Current.OverlapSphere(center, radius, hits, mask, includeTriggers: true));
        foreach (var collider in colliders)
        {
            if (collider.GetInParents<Health>() is { } health && CanBeHurt(health) && !found.Contains(health))
                found.Add(health);
        }

        colliders.Clear();
        return found;
    }
}
