/*
 * Builds a GPU program from embedded GLSL sources and feeds it uniforms. One header goes before
 * both stages, so they see the same defines and common source. Drawing then runs Use, a chain of
 * Set calls, the draw; the setters write to whichever program is current, so another program's Use
 * in between would misdirect them.
 */
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>A linked pair of shaders. Values can be set only between <see cref="Use"/> and the draw that needs them.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    /// <exception cref="StartFailure">The driver rejected the pair.</exception>
    public ShaderProgram(string vertex, string fragment, string defines)
    {
        // GLSL wants #version ahead of all other code, so it leads here; the defines precede
        // Common.glsl so that they apply in it too.
        var header = "#version 330\n"
            + string.Concat(defines.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Define))
            + Source("Common.glsl");
        shader = Gpu.LoadShader(
            header + Source($"{vertex}.vert"), header + Source($"{fragment}.frag"), $"{vertex} + {fragment} ({defines})");
    }

    public ShaderProgram Use()
    {
        Rlgl.EnableShader(shader.Id);
        return this;
    }

    public ShaderProgram Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public ShaderProgram Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public ShaderProgram Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public ShaderProgram Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        Rlgl.SetUniformMatrix(LocationOf(name), value);
        return this;
    }

    /// <summary>
    /// The sampler uniform receives the slot number, not the texture's id. Slot 0 is made active
    /// again for later texture calls that name no slot.
    /// </summary>
    public ShaderProgram Set(string name, Texture2D texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
        return Set(name, &slot, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// "EFFECT=lamp" becomes "#define EFFECT lamp"; a bare NAME is defined as empty.
    /// </summary>
    private static string Define(string definition) => $"#define {definition.Replace('=', ' ')}\n";

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Rendering/{file}")!);
        return reader.ReadToEnd();
    }

    private ShaderProgram Set(string name, void* value, ShaderUniformDataType type)
    {
        Rlgl.SetUniform(LocationOf(name), value, (int)type, 1);
        return this;
    }

    /// <summary>
    /// A name the linked program lacks gives -1, cached like any other. OpenGL ignores writes
    /// there, so callers may set values a variant does not use.
    /// </summary>
    private int LocationOf(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
