/*
 * Builds level pieces as scene objects that are in no scene until a test spawns them, each on the
 * layer that queries and bullets tell it by.
 */
using Engine.Physics;

namespace Tests.Support;

/// <summary>Bare level geometry, to be spawned.</summary>
public static class Arena
{
    /// <summary>
    /// The box is 1 thick and centred at -0.5, so its top lies at height 0.
    /// </summary>
    public static SceneObject Floor(float width = 40, float depth = 40) =>
        new("Floor", new BoxCollider { Size = new Vector3(width, 1, depth), Center = new Vector3(0, -0.5f, 0) })
        { Layer = Layers.Ground };

    /// <summary>
    /// Centred at height 1 and 2 high, it stands on the floor.
    /// </summary>
    public static SceneObject Wall(float x, float z, float width, float depth, float yaw = 0) =>
        new SceneObject("Wall", new BoxCollider { Size = new Vector3(width, 2, depth), Center = Vector3.UnitY })
        { Layer = Layers.Obstacles }
            .At(new Vector3(x, 0, z), yaw);

    /// <summary>A capsule of radius 0.4 with a mover, on the enemies' layer.</summary>
    public static SceneObject Walker(float x, float z) =>
        new SceneObject("Walker", new CapsuleCollider { Radius = 0.4f, Center = Vector3.UnitY }, new CharacterMover())
        { Layer = Layers.Enemies }
            .At(new Vector3(x, 0, z));
}
