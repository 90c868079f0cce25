using System.Runtime.InteropServices;

namespace Desktop.Platform;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it; such a program starts without a console.
/// A stream that was redirected goes where it was sent. The others are written to the console window of the program that
/// started the game, such as a command prompt, where that has one; started from anything else, they go nowhere.
/// </summary>
internal static partial class ParentConsole
{
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const uint ParentProcess = uint.MaxValue;
    private const uint ReadAndWrite = 0xC0000000;
    private const uint ShareReadAndWrite = 3;
    private const uint OpenExisting = 3;

    /// <summary>Call before anything is printed, since the runtime takes up each stream at its first line.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        int[] missing = [.. new[] { OutputHandle, ErrorHandle }.Where(stream => GetStdHandle(stream) is 0 or -1)];
        if (missing.Length == 0 || !AttachConsole(ParentProcess))
            return;

        foreach (var stream in missing)
        {
            var console = CreateFileW("CONOUT$", ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1))
                SetStdHandle(stream, console);
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint attributes, nint template);
}
