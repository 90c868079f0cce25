using System.ComponentModel;
using System.Diagnostics;

namespace Desktop.Platform;

/// <summary>
/// Starts a program of the system's, found on PATH alone. Given a bare name, the runtime would look beside the game and in
/// the current folder first, where any file that happens to bear the name would run in the program's place.
/// </summary>
internal static class InstalledProgram
{
    private const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    /// <param name="command">Names the program by its bare name, which this replaces with the program's full path.</param>
    /// <returns>The started program; null where none of that name is installed, or it cannot be run.</returns>
    public static Process? Start(ProcessStartInfo command)
    {
        if (Find(command.FileName) is not { } path)
            return null;

        command.FileName = path;
        try
        {
            return Process.Start(command);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <returns>The first executable file of that name in a folder that PATH names in full.</returns>
    private static string? Find(string name)
    {
        string[] extensions = OperatingSystem.IsWindows()
            ? (Environment.GetEnvironmentVariable("PATHEXT") ?? ".EXE").Split(';', StringSplitOptions.RemoveEmptyEntries)
            : [""];
        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .SelectMany(folder => extensions.Select(extension => Path.Combine(folder, name + extension)))
            .FirstOrDefault(IsExecutable);
    }

    private static bool IsExecutable(string path) =>
        File.Exists(path) && (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & AnyExecute) != 0);
}
