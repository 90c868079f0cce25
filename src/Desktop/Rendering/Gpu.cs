using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Rendering;

internal enum Blend
{
    Off,
    Premultiplied,
    Add,
    Greatest,

    /// <summary>Multiplies the colour and replaces the alpha.</summary>
    Shade,
}

internal enum Depth
{
    Off,
    Test,

    /// <summary>Tests and writes, and skips back faces.</summary>
    Solid,
}

/// <summary>The drawing state. Changing it unbinds the shader, so set it first.</summary>
internal static unsafe class Gpu
{
    private const int MaxTextureSize = 0x0D33;
    private const int MaxRenderbufferSize = 0x84E8;

    private static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)Find("glFlush");

    public static void SetState(Blend blend, Depth depth = Depth.Off)
    {
        SetBlend(blend);
        if (depth == Depth.Off)
            Rlgl.DisableDepthTest();
        else
            Rlgl.EnableDepthTest();

        if (depth == Depth.Solid)
        {
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
        }
    }

    public static void Clear(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * byte.MaxValue;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>
    /// Lets the driver start on what has been drawn so far, without waiting for it. A software renderer otherwise begins only
    /// once the whole target has been described.
    /// </summary>
    public static void Flush()
    {
        if (FlushCommands != null)
            FlushCommands();
    }

    /// <summary>Compiles and links a pair of shaders.</summary>
    /// <param name="name">Names the pair in the error.</param>
    /// <exception cref="StartFailure">
    /// The driver rejected them. The window library would draw with its own shader instead, and so show nothing of ours.
    /// </exception>
    public static Shader LoadShader(string vertex, string fragment, string name)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartFailure($"Vorlo cannot draw its picture: the graphics driver refused the shader {name}. "
                + "Updating the graphics driver may help.")
            {
                GameWindowCanShow = false,
            };
        return shader;
    }

    /// <summary>Waits until the bound target has been drawn, by reading a pixel of it.</summary>
    public static void Finish() => Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));

    /// <summary>The window's drawable area in pixels.</summary>
    public static Vector2 ScreenPixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>
    /// The most pixels that the driver takes along either side of a texture or a depth buffer, or null if it cannot be asked.
    /// It needs an open window.
    /// </summary>
    public static int? QueryLargestTarget()
    {
        var read = Find("glGetIntegerv");
        if (read == 0)
            return null;

        int texture = 0, depth = 0;
        ((delegate* unmanaged<int, int*, void>)read)(MaxTextureSize, &texture);
        ((delegate* unmanaged<int, int*, void>)read)(MaxRenderbufferSize, &depth);
        return Math.Min(texture, depth) is > 0 and var largest ? largest : null;
    }

    public static void BindScreen() => BindScreen(ScreenArea.WholeWindow);

    /// <summary>Draws what follows into <paramref name="area"/> of the window.</summary>
    public static void BindScreen(ScreenArea area)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport((int)area.Corner.X, (int)area.Corner.Y, (int)area.Size.X, (int)area.Size.Y);
    }

    /// <summary>Binds the window and clears <paramref name="area"/> of it alone.</summary>
    public static void ClearScreen(ScreenArea area, Vector4 color)
    {
        BindScreen(area);
        Rlgl.Scissor((int)area.Corner.X, (int)area.Corner.Y, (int)area.Size.X, (int)area.Size.Y);
        Rlgl.EnableScissorTest();
        Clear(color);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Leaves things as flat drawing expects to find them.</summary>
    public static void Restore()
    {
        BindScreen();
        SetState(Blend.Premultiplied);
        Rlgl.DisableShader();
    }

    // The window library keeps its own pointers to the driver's functions, so those few that it does not pass on are looked
    // up where every system exports them.
    private static nint Find(string function)
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var found)
            ? found
            : 0;
    }

    private static void SetBlend(Blend blend)
    {
        if (blend == Blend.Off)
        {
            Rlgl.DisableColorBlend();
            return;
        }

        var (source, destination, alphaDestination, equation) = blend switch
        {
            Blend.Add => (Rlgl.ONE, Rlgl.ONE, Rlgl.ONE, Rlgl.FUNC_ADD),
            Blend.Greatest => (Rlgl.ONE, Rlgl.ONE, Rlgl.ONE, Rlgl.MAX),
            Blend.Shade => (Rlgl.ZERO, Rlgl.SRC_COLOR, Rlgl.ZERO, Rlgl.FUNC_ADD),
            _ => (Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD),
        };
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(source, destination, Rlgl.ONE, alphaDestination, equation, equation);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
