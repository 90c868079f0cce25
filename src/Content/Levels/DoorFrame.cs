/*
 * Joins the look of a Doorway to what makes it block the way. The constructor makes the Doorway
 * first, then hangs its leaves on hinges and gathers hinges, collider and obstacle under Leaves.
 * Posts and lamps stay outside Leaves, so an owner can hide or move the barrier and keep the
 * frame.
 */
using Content.Levels.Maps;
using Engine.Navigation;
using Engine.Physics;

namespace Content.Levels;

/// <summary>A doorway set into its wall, with the leaves on hinges and a body that stops walkers, shots and paths.</summary>
internal sealed class DoorFrame
{
    public DoorFrame(string name, MapOpening opening, LocationPalette palette, int lampPaint)
    {
        Doorway = new Doorway(opening.Gap, palette, lampPaint);
        Body = new BoxCollider { Size = new(opening.Gap, Walls.Height, 0.6f), Center = Vector3.UnitY * Walls.Height / 2 };
        Obstacle = new NavObstacle();
        LeftHinge = Hang(Doorway.LeftLeaf, -opening.Gap / 2);
        RightHinge = Hang(Doorway.RightLeaf, opening.Gap / 2);
        Leaves = new SceneObject("Leaves", Body, Obstacle) { Layer = Layers.Obstacles }
            .WithChildren(LeftHinge.Object, RightHinge.Object);
        Root = new SceneObject(name).At(opening.Center.OnGround(), opening.Yaw).WithChildren(Doorway.Root, Leaves);
    }

    public SceneObject Root { get; }

    public Doorway Doorway { get; }

    /// <summary>All that shuts the gap.</summary>
    public SceneObject Leaves { get; }

    public Collider Body { get; }

    public NavObstacle Obstacle { get; }

    public Transform LeftHinge { get; }

    public Transform RightHinge { get; }

    /// <summary>
    /// The two offsets cancel out, so a shut leaf stays where it was, but turns about its post.
    /// With a gap of 4, the left hinge is at -2 and its leaf at +2 from there.
    /// </summary>
    private static Transform Hang(SceneObject leaf, float x) =>
        new SceneObject("Hinge").At(Vector3.UnitX * x).WithChildren(leaf.At(Vector3.UnitX * -x)).Transform;
}
