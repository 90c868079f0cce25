/*
 * Weighs nine candidate moves, standing still and eight directions, and returns the best as the
 * way to steer. Choose gathers the dangers afresh on each call, from enemies, shots and floor
 * marks, then sets a move's progress towards the errand against the danger where a stride would
 * end. All dangers take the same form, a line with a reach and a weight, so they simply add up.
 * The path follower, the last move and the collider buffer live on between calls, so keep one
 * instance for one player's fight.
 */
using ActionKit.Characters;
using ActionKit.Weapons;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Playtest.Autopilot;

/// <summary>Picks, of the nine things that four keys can do, the one that gets on with an errand at the least risk.</summary>
internal sealed class Footwork(Session session, Character player)
{
    private const float Stride = 1.5f;
    private const float Sight = 10;
    private const float PersonalSpace = 3.5f;
    private const float BodyRadius = 0.4f;
    private const float ShotWarningSeconds = 0.6f;

    private static readonly Vector3[] Moves =
        [Vector3.Zero, .. Enumerable.Range(0, 8).Select(eighth => Rotations.Yaw(eighth * 45).Rotate(Vector3.UnitZ))];

    private readonly PathFollower follower = new();
    private readonly Collider[] nearby = new Collider[128];
    private Vector3 lastMove;

    private Vector3 Position => player.Transform.Position;

    public Vector3 Choose(Errand errand)
    {
        var isThere = Position.DistanceTo(errand.Place.Flat()) <= errand.Radius;
        var way = follower.Steer(Position, errand.Place);
        // Built into a list once, so that the physics queries and scene search don't run again for
        // each of the nine moves.
        List<Hazard> hazards = [.. Enemies(), .. Shots(), .. Warnings()];

        float Worth(Vector3 move)
        {
            var end = Position + move * Stride;
            var progress = isThere
                ? end.DistanceTo(errand.Place.Flat()) <= errand.Radius ? 0.6f : 0
                : Vector3.Dot(move, way);
            // In danger, a bonus for keeping direction stops it dithering between near-equal
            // moves. Otherwise moving costs a little: inside the errand's radius, standing still
            // scores 0.6 and a step that stays inside 0.59, so it stands.
            var momentum = hazards.Count > 0 ? 0.15f * Vector3.Dot(move, lastMove) : -0.01f * move.Length();
            // A blocked move would leave the player where it is, so its danger is judged there.
            var (bump, reached) = IsBlocked(move) ? (0.6f, Position) : (0, end);
            return progress + momentum - bump - hazards.Sum(hazard => hazard.At(reached));
        }

        return lastMove = Moves.MaxBy(Worth);
    }

    private bool IsBlocked(Vector3 move) => move != Vector3.Zero
        && PhysicsWorld.Current.SphereCast(
            Position + Vector3.UnitY * 0.6f, BodyRadius * 0.8f, move, 0.6f, out _, Layers.Obstacles);

    /// <summary>
    /// Slicing an array copies it, so a later query can refill the shared buffer without disturbing
    /// this result.
    /// </summary>
    private Collider[] Around(Layers layer) =>
        nearby[..PhysicsWorld.Current.OverlapSphere(Position, Sight, nearby, layer, includeTriggers: true)];

    private IEnumerable<Hazard> Enemies() => Around(Layers.Enemies)
        .Select(enemy => enemy.Transform.Position)
        .Where(place => !PhysicsWorld.Current.Linecast(Position + Vector3.UnitY, place + Vector3.UnitY, Layers.Obstacles))
        .Select(place => new Hazard(place, place, PersonalSpace, Weight: 2));

    private IEnumerable<Hazard> Shots() => Around(Layers.Projectiles)
        .Select(collider => collider.GetInParents<Projectile>())
        .OfType<Projectile>()
        .Where(shot => shot.Owner != player.Object)
        .Select(shot => new Hazard(
            shot.Transform.Position, shot.Transform.Position + shot.Velocity * ShotWarningSeconds, Reach: 1.1f, Weight: 2));

    // Whatever is painted red on the floor.
    private IEnumerable<Hazard> Warnings() => session.Loop.Scenes.FindAll<Renderer>()
        .Where(mark => mark.IsRunning)
        .Select(mark => mark switch
        {
            GroundRing { Color: { R: > 0.9f, G: < 0.5f }, Fill: > 0 } ring =>
                new Hazard(ring.Transform.Position, ring.Transform.Position, ring.Radius * ring.Transform.Scale.X + 1, Weight: 4),
            GroundStrip { Color: { R: > 0.9f, G: < 0.5f } } strip => Along(strip),
            _ => null,
        })
        .OfType<Hazard>();

    private static Hazard Along(GroundStrip strip)
    {
        var start = strip.IsCentered ? -0.5f : 0;
        return new Hazard(
            strip.Transform.ToWorld(strip.Axis * strip.Length * start),
            strip.Transform.ToWorld(strip.Axis * strip.Length * (start + 1)),
            strip.Width / 2 + 1,
            Weight: 4);
    }

    /// <summary>A line on the ground that is worst on it and harmless beyond its reach.</summary>
    private sealed record Hazard(Vector3 From, Vector3 To, float Reach, float Weight)
    {
        /// <summary>
        /// Danger falls off in a straight line with the distance to the nearest point between From
        /// and To. An enemy has weight 2 and reach 3.5, so 1.75 away it costs 2 * (1 - 0.5) = 1.
        /// Where both ends coincide, the zero-length line skips the division.
        /// </summary>
        public float At(Vector3 point)
        {
            var (line, offset) = ((To - From).Flat(), (point - From).Flat());
            var along = line.IsNearlyZero() ? 0 : Scalar.Clamp01(Vector3.Dot(offset, line) / line.LengthSquared());
            return Weight * Math.Max(0, 1 - offset.DistanceTo(line * along) / Reach);
        }
    }
}
