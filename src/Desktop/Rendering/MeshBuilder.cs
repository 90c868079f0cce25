/*
 * Collects vertices and triangles in two lists and uploads them as an InstancedMesh. Shapes add
 * their vertices first, because triangles refer to them by index and AddTriangle reads them to
 * choose the winding. Round shapes are rings from AddRing, sewn together by Join and capped by
 * Close. Indices are 16 bits wide, so a mesh must stay within 65,536 vertices.
 */
using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// Makes the primitive meshes, each reaching from -1 to 1. The faces of a bevel have no area here: the vertex shader opens
/// them by pulling the neighbouring faces apart.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<ushort> indices = [];

    /// <summary>Lies flat.</summary>
    public static InstancedMesh Quad() => new(
        [new(new(-1, 0, -1), default), new(new(1, 0, -1), default), new(new(1, 0, 1), default), new(new(-1, 0, 1), default)],
        [0, 1, 2, 0, 2, 3]);

    public static InstancedMesh Box(bool bevelled)
    {
        // Each bit of a corner's number is its side on one axis, and each corner has a vertex for every axis.
        var mesh = new MeshBuilder();
        for (var corner = 0; corner < 8; corner++)
        {
            // Corner 5 is binary 101, so its bits (1, 0, 1) become the position (1, -1, 1). Its
            // three normals are then (1, 0, 0), (0, -1, 0) and (0, 0, 1).
            var position = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
                mesh.vertices.Add(new(position, position * axis));
            // The corner's three vertices share one position, so this triangle stays closed until
            // they are moved along their normals.
            if (bevelled)
                mesh.AddTriangle(At(corner, 0), At(corner, 1), At(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            // The two faces across this axis. For axis 0, along is 1, u is 2 and v is 4, which
            // gives corners 0, 2, 6, 4 at x = -1 and 1, 3, 7, 5 at x = 1.
            foreach (var corner in (ReadOnlySpan<int>)[0, along])
                mesh.AddQuad(At(corner, axis), At(corner | u, axis), At(corner | u | v, axis), At(corner | v, axis));
            // The four edges parallel to this axis, each a closed strip between the two faces that
            // meet there.
            foreach (var corner in bevelled ? [0, u, v, u | v] : ReadOnlySpan<int>.Empty)
                mesh.AddQuad(At(corner, second), At(corner, third), At(corner | along, third), At(corner | along, second));
        }

        return mesh.Upload();

        // Relies on the order in which the loop above added the vertices: three to a corner, X, Y,
        // Z.
        static int At(int corner, int axis) => corner * 3 + axis;
    }

    public static InstancedMesh Cylinder(int sides, bool bevelled)
    {
        var mesh = new MeshBuilder();
        var (low, high) = (new Vector2(1, -1), new Vector2(1, 1));
        // Both ends have two rings in the same place, one with the cap's normal and one with the
        // side's, so that the rim is shaded as a hard edge. Joining such a pair makes the bevel's
        // closed strip.
        var (bottom, lowRim) = (mesh.AddRing(sides, low, -Vector2.UnitY), mesh.AddRing(sides, low, Vector2.UnitX));
        var (highRim, top) = (mesh.AddRing(sides, high, Vector2.UnitX), mesh.AddRing(sides, high, Vector2.UnitY));
        mesh.Join(sides, bevelled ? [bottom, lowRim, highRim, top] : [lowRim, highRim]);
        mesh.Close(sides, bottom, top);
        return mesh.Upload();
    }

    /// <summary>A cylinder without ends.</summary>
    public static InstancedMesh Sleeve(int sides)
    {
        var mesh = new MeshBuilder();
        mesh.Join(sides, mesh.AddRing(sides, new(1, -1), Vector2.UnitX), mesh.AddRing(sides, new(1, 1), Vector2.UnitX));
        return mesh.Upload();
    }

    public static InstancedMesh Sphere(int sides, int ringCount)
    {
        var mesh = new MeshBuilder();
        var rings = new int[ringCount];
        for (var i = 0; i < ringCount; i++)
        {
            // The half step keeps rings off the poles, where all their vertices would coincide.
            // Four rings lie at 22.5, 67.5, 112.5 and 157.5 degrees from the top, and Close covers
            // the small holes left at both ends.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.PI / ringCount);
            rings[i] = mesh.AddRing(sides, new(sin, cos), new(sin, cos));
        }

        mesh.Join(sides, rings);
        mesh.Close(sides, rings[0], rings[^1]);
        return mesh.Upload();
    }

    /// <summary>
    /// Sweeps a point and its normal, given as radius and height, round the vertical. Returns the first vertex.
    /// </summary>
    private int AddRing(int sides, Vector2 point, Vector2 normal)
    {
        // The first vertex is not repeated at the end, so Join has to wrap round with a remainder.
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            vertices.Add(new(new(sin * point.X, point.Y, cos * point.X), new(sin * normal.X, normal.Y, cos * normal.X)));
        }

        return vertices.Count - sides;
    }

    private void Join(int sides, params ReadOnlySpan<int> rings)
    {
        for (var ring = 1; ring < rings.Length; ring++)
        {
            for (var i = 0; i < sides; i++)
                AddQuad(rings[ring - 1] + i, rings[ring - 1] + (i + 1) % sides, rings[ring] + (i + 1) % sides, rings[ring] + i);
        }
    }

    private void Close(int sides, params ReadOnlySpan<int> rings)
    {
        foreach (var ring in rings)
        {
            // A fan from the ring's first vertex: 8 sides give 6 triangles.
            for (var i = 2; i < sides; i++)
                AddTriangle(ring, ring + i - 1, ring + i);
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    // Every shape is convex about the origin, so the winding can be found instead of tracked.
    private void AddTriangle(int a, int b, int c)
    {
        // Bevel faces have no area, so the test moves each vertex a fifth of the way to its normal
        // first. At corner 7 of a box the points become (1, 0.8, 0.8), (0.8, 1, 0.8) and (0.8,
        // 0.8, 1); the product is 0.104, so b and c are swapped. A face in a plane through the
        // origin would give 0, which is why Quad lists its own indices.
        var isFrontFacing = Vector3.Dot(Vector3.Cross(Opened(b) - Opened(a), Opened(c) - Opened(a)), Opened(a)) < 0;
        indices.AddRange((ushort)a, (ushort)(isFrontFacing ? b : c), (ushort)(isFrontFacing ? c : b));

        Vector3 Opened(int index) => Vector3.Lerp(vertices[index].Position, vertices[index].Normal, 0.2f);
    }

    private InstancedMesh Upload() => new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
}
