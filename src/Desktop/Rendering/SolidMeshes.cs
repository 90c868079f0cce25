using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A mesh for each <see cref="SolidMesh"/>.</summary>
internal sealed class SolidMeshes : IDisposable
{
    private const int Portion = 1000;

    private readonly (SolidMesh Kind, InstancedMesh Mesh, bool Bevelled)[] meshes;

    /// <param name="fine">Spares no triangles, for a picture that is drawn once and seen from close by.</param>
    public SolidMeshes(bool fine) => meshes =
    [
        (SolidMesh.BevelledBox, MeshBuilder.Box(bevelled: true), true),
        (SolidMesh.PlainBox, MeshBuilder.Box(bevelled: fine), fine),
        (SolidMesh.Cylinder, MeshBuilder.Cylinder(fine ? 28 : 12, bevelled: true), true),
        (SolidMesh.ThinCylinder, MeshBuilder.Cylinder(fine ? 16 : 6, bevelled: fine), fine),
        (SolidMesh.Sphere, fine ? MeshBuilder.Sphere(28, 16) : MeshBuilder.Sphere(14, 8), false),
        (SolidMesh.SmallSphere, fine ? MeshBuilder.Sphere(16, 10) : MeshBuilder.Sphere(7, 4), false),
    ];

    public void Draw(SolidList solids, ShaderProgram shader)
    {
        foreach (var (kind, mesh, bevelled) in meshes)
        {
            shader.Set("bevels", bevelled ? 1 : 0);
            mesh.Draw(solids[kind]);
        }
    }

    /// <summary>For a whole level: a software renderer holds every triangle in memory until it has been drawn.</summary>
    public void DrawInPortions(SolidList solids, ShaderProgram shader)
    {
        foreach (var (kind, mesh, bevelled) in meshes)
        {
            shader.Set("bevels", bevelled ? 1 : 0);
            var instances = CollectionsMarshal.AsSpan(solids[kind]);
            for (var start = 0; start < instances.Length; start += Portion)
            {
                mesh.Draw(instances.Slice(start, Math.Min(Portion, instances.Length - start)));
                Gpu.Finish();
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in meshes)
            entry.Mesh.Dispose();
    }
}
