/*
 * Keeps a mesh's vertices and indices in graphics memory and draws it once for each Instance. The
 * constructor records the vertex layout and the index buffer in one vertex array; Draw then adds
 * the instances to it from a temporary buffer, which it unloads after the call. Callers apply
 * their shader first.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

internal readonly record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>A mesh on the graphics card, drawn many times in one call with whichever shader is in use.</summary>
internal sealed unsafe class InstancedMesh : IDisposable
{
    /// <summary>
    /// Locations 0 and 1 hold a vertex's position and normal, so the instance's data starts at 2.
    /// Shaders must use the same numbering.
    /// </summary>
    private const uint FirstInstanceAttribute = 2;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public InstancedMesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        fixed (MeshVertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(MeshVertex), false);
        for (var attribute = 0u; attribute < FirstInstanceAttribute; attribute++)
        {
            // Three floats each: the position at byte 0 and the normal at byte 12 of a 24-byte
            // vertex.
            Rlgl.SetVertexAttribute(attribute, 3, Rlgl.FLOAT, false, sizeof(MeshVertex), (int)attribute * sizeof(Vector3));
            Rlgl.EnableVertexAttribute(attribute);
        }

        // The vertex array remembers the index buffer bound while it is enabled, so this must come
        // before it is disabled.
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        indexCount = indices.Length;
        Rlgl.DisableVertexArray();
    }

    public void Draw(List<Instance> instances) => Draw(CollectionsMarshal.AsSpan(instances));

    public void Draw(params ReadOnlySpan<Instance> instances)
    {
        if (instances.IsEmpty)
            return;

        // A fresh buffer for each draw: refilling one would wait for the draws that still read it.
        Rlgl.EnableVertexArray(vertexArray);
        uint instanceBuffer;
        fixed (Instance* data = instances)
            instanceBuffer = Rlgl.LoadVertexBuffer(data, instances.Length * sizeof(Instance), true);
        var attribute = FirstInstanceAttribute;
        // Cuts the instance into slices of four floats, one location each, so a larger Instance
        // takes up more locations. The divisor of 1 advances them once per instance instead of
        // once per vertex.
        for (var offset = 0; offset < sizeof(Instance); offset += sizeof(Vector4), attribute++)
        {
            Rlgl.SetVertexAttribute(attribute, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
            Rlgl.EnableVertexAttribute(attribute);
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, instances.Length);
        Rlgl.DisableVertexArray();
        // The driver keeps the storage until the pending draw has read it.
        Rlgl.UnloadVertexBuffer(instanceBuffer);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }
}
