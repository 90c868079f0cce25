using ActionKit.Characters;
using ActionKit.Damage;

namespace Game.Features.Skills.Services;

/// <summary>Its position is at the player's height, and its distance is horizontal.</summary>
public readonly record struct SkillTarget(Health Health, Vector3 Position, float DistanceSqr);

internal sealed class SkillTargeting
{
    public const int MaxTargetHits = 64;

    private readonly TargetScanner scanner = new(MaxTargetHits);
    private readonly List<SkillTarget> targets = new(MaxTargetHits);

    /// <summary>Those in range and in sight, nearest first. The next search overwrites the list.</summary>
    public IReadOnlyList<SkillTarget> Find(Character player, TargetingMasks masks, float range)
    {
        targets.Clear();
        var origin = player.Transform.Position;
        foreach (var health in scanner.Scan(origin, range, masks.Targets))
        {
            var position = health.Transform.Position with { Y = origin.Y };
            if (health.Object != player.Object && masks.CanSee(origin, position))
                targets.Add(new(health, position, Vector3.DistanceSquared(origin, position)));
        }

        targets.Sort(static (a, b) => a.DistanceSqr.CompareTo(b.DistanceSqr));
        return targets;
    }
}
