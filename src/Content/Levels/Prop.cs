using Engine.Physics;
using Engine.Rendering;

namespace Content.Levels;

/// <summary>A piece of scenery and the box that it blocks, centred on its origin; a zero footprint blocks nothing.</summary>
public sealed record Prop(string Name, Model Model, Vector3 Footprint = default)
{
    /// <summary>Unturned, a prop faces the camera.</summary>
    public SceneObject Place(Vector3 position, float yaw = 0)
    {
        var placed = new SceneObject(Name, new ModelRenderer(Model)).At(position, yaw);
        if (Footprint == Vector3.Zero)
            return placed;

        placed.Layer = Layers.Obstacles;
        return placed.With(new BoxCollider { Size = Footprint, Center = Vector3.UnitY * Footprint.Y / 2 });
    }

    /// <summary>A builder whose +z is the side that the camera sees.</summary>
    internal static ModelBuilder Sketch(Finish finish = Finish.Scenery, float scale = 1) =>
        new ModelBuilder(finish).Frame(yaw: 180, scale: scale);
}
