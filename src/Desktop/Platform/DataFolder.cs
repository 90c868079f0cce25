using Engine;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The player's persistent data folder, held by this process alone until it is disposed or the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string Name = "Vorlo";
    private const string LockName = "running.lock";

    private readonly FileStream? lockFile;

    private DataFolder(string path, FileStream? lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    /// <summary>The error code for a file that another process has locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>A folder that is full or read-only is used as it is: the game plays on, and saves when it can.</summary>
    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    public static DataFolder Claim()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(userData, Name);
        try
        {
            var lockPath = System.IO.Path.Combine(Directory.CreateDirectory(path).FullName, LockName);
            return new DataFolder(path, File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (exception.HResult == LockedCode)
        {
            throw new StartFailure($"Vorlo is already running: another copy is using {path}.");
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            EngineConsole.Warning($"Unable to write to the data folder {path}: {exception.Message}");
            return new DataFolder(path, lockFile: null);
        }
    }

    public void Dispose() => lockFile?.Dispose();
}
