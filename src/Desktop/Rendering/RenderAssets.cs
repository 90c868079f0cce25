using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The meshes and shaders that all passes share. A shader is compiled when it is first asked for.</summary>
internal sealed class RenderAssets : IDisposable
{
    private readonly Dictionary<(string Vertex, string Fragment, string Defines), ShaderProgram> shaders = [];

    public SolidMeshes Solids { get; } = new(fine: false);

    public SolidMeshes FineSolids { get; } = new(fine: true);

    public InstancedMesh Quad { get; } = MeshBuilder.Quad();

    public InstancedMesh Sleeve { get; } = MeshBuilder.Sleeve(sides: 32);

    /// <param name="defines">Separated by spaces, each a NAME or a NAME=value.</param>
    public ShaderProgram Shader(string vertex, string fragment, string defines = "") =>
        shaders.TryGetValue((vertex, fragment, defines), out var shader)
            ? shader
            : shaders[(vertex, fragment, defines)] = new ShaderProgram(vertex, fragment, defines);

    /// <summary>Runs <paramref name="shader"/>, which must have the "Screen" vertex shader, over the whole target.</summary>
    /// <param name="part">
    /// The rectangle of the source to read, as corner and size in texture coordinates; by default the whole. A negative height
    /// reads it upside down.
    /// </param>
    public void CoverTarget(ShaderProgram shader, Vector4? part = null)
    {
        shader.Set("part", part ?? new Vector4(0, 0, 1, 1));
        Quad.Draw(default(Instance));
    }

    /// <summary>Draws <paramref name="source"/> over the bound target with its edges smoothed.</summary>
    /// <param name="part">What to draw of it, as for <see cref="CoverTarget"/>.</param>
    public void Resolve(RenderTarget source, Vector4? part = null)
    {
        Gpu.SetState(Blend.Off);
        var shader = Shader("Screen", "SmoothEdges").Use()
            .Set("picture", source.Texture)
            .Set("texel", Vector2.One / source.Size);
        CoverTarget(shader, part);
    }

    public void Dispose()
    {
        foreach (var asset in (IEnumerable<IDisposable>)[Solids, FineSolids, Quad, Sleeve, .. shaders.Values])
            asset.Dispose();
    }
}
