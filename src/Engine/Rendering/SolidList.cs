namespace Engine.Rendering;

/// <summary>Each shape comes in a fine and a plain mesh; small parts take the plain one.</summary>
public enum SolidMesh
{
    BevelledBox,
    PlainBox,
    Cylinder,
    ThinCylinder,
    Sphere,
    SmallSphere,
}

/// <summary>Solids, grouped by mesh. Their style is bevel, taper, emission and darkness.</summary>
public sealed class SolidList
{
    private readonly List<Instance>[] byMesh = [.. Enum.GetValues<SolidMesh>().Select(_ => new List<Instance>())];

    public bool IsEmpty => Array.TrueForAll(byMesh, instances => instances.Count == 0);

    public List<Instance> this[SolidMesh mesh] => byMesh[(int)mesh];

    public void Clear()
    {
        foreach (var instances in byMesh)
            instances.Clear();
    }
}
