using Raylib_cs;

namespace Desktop.Canvas;

internal sealed class QuadShader : IDisposable
{
    private readonly Shader shader;
    private readonly int screenSizeLocation;

    /// <param name="name">The fragment shader's file in the Shaders folder, without its extension.</param>
    public QuadShader(string name)
    {
        shader = Raylib.LoadShaderFromMemory(Source("Quad.vert"), Source("Common.frag") + Source($"{name}.frag"));
        screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");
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
