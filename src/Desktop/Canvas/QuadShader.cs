using Desktop.Rendering;
using Raylib_cs;

namespace Desktop.Canvas;

internal sealed class QuadShader : IDisposable
{
    public const int PictureSlot = 0;
    public const int GlyphSlot = 1;

    private readonly Shader shader;
    private readonly int screenSizeLocation;

    /// <param name="name">The fragment shader's file in the Shaders folder, without its extension.</param>
    /// <param name="define">A name to define in the fragment shader, if any.</param>
    /// <exception cref="StartFailure">The driver rejected the pair.</exception>
    public QuadShader(string name, string? define = null)
    {
        var fragment = Source($"{name}.frag");
        if (define is not null)
            fragment = fragment.Insert(fragment.IndexOf('\n') + 1, $"#define {define}\n");
        shader = Gpu.LoadShader(Source("Quad.vert"), fragment, define is null ? $"Quad + {name}" : $"Quad + {name} ({define})");
        screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "glyphs"), GlyphSlot, ShaderUniformDataType.Int);
    }

    public void Use(Vector2 screenSize)
    {
        Raylib.SetShaderValue(shader, screenSizeLocation, screenSize, ShaderUniformDataType.Vec2);
        Rlgl.EnableShader(shader.Id);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(QuadShader).Assembly.GetManifestResourceStream($"Canvas/{file}")!);
        return reader.ReadToEnd();
    }
}
