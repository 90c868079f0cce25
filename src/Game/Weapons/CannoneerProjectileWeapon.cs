/*
 * Fires shells along an arc from the spawn position to a point that is set beforehand. A caller
 * gives the point to SetTargetPosition and then calls Shoot, which does nothing without one. Use
 * turns the point into an arc, and Launch, at once or after a delay, spawns the shells and clears
 * the point, so the next volley needs a new one.
 */
using ActionKit.Feedbacks;
using ActionKit.Weapons;

namespace Game.Weapons;

/// <summary>A mortar: lobs its shells at a stored point and leaves them there.</summary>
public sealed class CannoneerProjectileWeapon : ProjectileWeapon
{
    private const float Tiny = 0.01f;

    public float RandomTargetOffsetRadius { get; init; } = 0.75f;

    public float MaxHeight { get; init; } = 3;

    public float ProjectileSpeed { get; init; } = 12;

    public float MinimumTravelDuration { get; init; } = 0.1f;

    public float MaximumTravelDuration { get; init; } = 3;

    public float ProjectileDelay { get; init; }

    /// <summary>Plays on the spot that was chosen, to warn of the shell.</summary>
    public FeedbackPlayer? TargetFeedback { get; init; }

    public Vector3? TargetPosition { get; set; }

    public void SetTargetPosition(Vector3 point)
    {
        // The scatter is added before the point is stored and shown, so the warning marks the spot
        // where the shell will land.
        if (RandomTargetOffsetRadius > 0)
            point += Randoms.Gameplay.InsideUnitCircle().OnGround() * RandomTargetOffsetRadius;
        TargetPosition = point;
        TargetFeedback?.Play(point);
    }

    public void Shoot()
    {
        if (TargetPosition is null)
            return;

        PullTrigger();
        ReleaseTrigger();
    }

    public float GetTravelDuration(Vector3 start, Vector3 target)
    {
        // At speed 12, a distance of 24 takes 2 seconds, 60 is cut from 5 to 3, and 0.6 is raised
        // from 0.05 to 0.1. The minimum is applied last, so it wins if the two limits cross.
        var seconds = start.DistanceTo(target) / Math.Max(Tiny, ProjectileSpeed);
        return Math.Max(Tiny, Math.Max(MinimumTravelDuration, Math.Min(seconds, MaximumTravelDuration)));
    }

    public override void Use()
    {
        if (TargetPosition is not { } target)
            return;

        // The arc is fixed before any delay, so a weapon that moves while waiting still fires from
        // here to this target.
        var arc = new FlightArc(SpawnPosition, target, Vector3.UnitY * MaxHeight);
        if (ProjectileDelay > 0)
            LaunchLaterAsync(arc).Forget();
        else
            Launch(arc);
    }

    private async Task LaunchLaterAsync(FlightArc arc)
    {
        await Wait.Seconds(ProjectileDelay, DestroyToken);
        Launch(arc);
    }

    private void Launch(FlightArc arc)
    {
        // Checked at launch and not in Use, so an owner who dies during the delay fires nothing. A
        // weapon without an owner or health still fires.
        if (Owner?.Health is { CurrentHealth: <= 0 })
            return;

        var total = Math.Max(1, ProjectilesPerShot);
        for (var i = 0; i < total; i++)
        {
            SpawnProjectile(arc.Start, i, total)?.Get<GrenadeProjectile>()
                ?.Fly(arc, GetTravelDuration(arc.Start, arc.End), staysAtEnd: true);
            SpawnFeedback?.Play(arc.Start);
        }

        TargetPosition = null;
    }
}
