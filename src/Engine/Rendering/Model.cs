using Engine.Animation;

namespace Engine.Rendering;

/// <summary>How a model is lit and shadowed.</summary>
public enum Finish
{
    /// <summary>Never moves or goes: its shadow is baked into the floor when the level is first drawn.</summary>
    Scenery,

    /// <summary>Looks like scenery but may move or vanish, as the leaf of a door does.</summary>
    Fixture,

    /// <summary>Bright and outlined, to stand out from the scenery.</summary>
    Actor,

    /// <summary>An actor that stands on the floor and leans away from the camera to show its face.</summary>
    Character,
}

/// <summary>
/// A list of primitive parts on a few joints, shared by everything that shows it. Made by a <see cref="ModelBuilder"/>.
/// </summary>
public sealed class Model
{
    internal Model(Finish finish, ModelPart[] parts, ModelLight[] lights, Joint[] joints)
    {
        (Finish, Parts, Lights, Joints) = (finish, parts, lights, joints);
        Radius = parts.Select(part => part.Placement.Translation.Length() + part.Radius)
            .Concat(lights.Select(light => light.Position.Length() + light.Radius))
            .DefaultIfEmpty().Max();
    }

    public Finish Finish { get; }

    /// <summary>Of a sphere about the origin that holds the model at rest and its lights.</summary>
    public float Radius { get; }

    /// <summary>Moves the joints. It is called only when the model is drawn, so it must not keep state.</summary>
    public Action<Pose>? Motion { get; internal init; }

    internal ModelPart[] Parts { get; }

    internal ModelLight[] Lights { get; }

    internal Joint[] Joints { get; }
}

internal readonly record struct ModelPart(SolidMesh Mesh, Matrix4x4 Placement, Vector3 Size, int Joint, Color Color)
{
    public float Bevel { get; init; }

    public float Taper { get; init; }

    public float Emission { get; init; }

    /// <summary>Above 0, the part takes a renderer's accent colour, shaded by this much.</summary>
    public float AccentShade { get; init; }

    public float Radius { get; } = Size.Length() / 2;

    /// <summary>The middle one of its three dimensions: how much of it shows from most sides.</summary>
    public float Girth { get; } = Math.Max(Math.Min(Size.X, Size.Y), Math.Min(Math.Max(Size.X, Size.Y), Size.Z));
}

internal enum LightKind
{
    Glow,
    Lamp,
    RotorDisc,
}

internal readonly record struct ModelLight(
    LightKind Kind, Vector3 Position, float Radius, int Joint, Color Color, float Stretch = 1);
