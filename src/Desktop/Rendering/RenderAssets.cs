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

    /// <summary>Runs the shader in use, which must have the "Screen" vertex shader, over the whole target.</summary>
    public void CoverTarget() => Quad.Draw(default(Instance));

    /// <summary>Draws <paramref name="source"/> over the bound target with its edges smoothed.</summary>
    public void Resolve(RenderTarget source, bool flipped = false)
    {
        Gpu.SetState(Blend.Off);
        Shader("Screen", "SmoothEdges").Use()
            .Set("flipped", flipped ? 1 : 0)
            .Set("picture", source.Texture)
            .Set("texel", Vector2.One / source.Size);
        CoverTarget();
    }

    public void Dispose()
    {
        foreach (var asset in (IEnumerable<IDisposable>)[Solids, FineSolids, Quad, Sleeve, .. shaders.Values])
            asset.Dispose();
    }
}
