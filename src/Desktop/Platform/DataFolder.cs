using Engine;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>The player's persistent data folder, held by this process alone until it is disposed or the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string Name = "Vorlo";
    private const string LockName = "running.lock";
    private const int LockAttempts = 5;

    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(0.25);

    private readonly FileStream? lockFile;

    private DataFolder(string path, FileStream? lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    /// <summary>The error code for a file that another process has locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// A folder that is full or read-only is used as it is: the game plays on, and saves when it can. A lock that fails for
    /// any reason but another copy may work a moment later, so it is tried again for about a second.
    /// </summary>
    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    public static DataFolder Claim()
    {
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(userData, Name);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new DataFolder(path, Lock(path));
            }
            catch (IOException exception) when (exception.HResult == LockedCode)
            {
                throw new StartFailure($"Vorlo is already running: another copy is using {path}.");
            }
            catch (Exception exception) when (exception.IsStorageFailure())
            {
                if (attempt == LockAttempts)
                {
                    EngineConsole.Warning($"Unable to write to the data folder {path}: {exception.Message}");
                    return new DataFolder(path, lockFile: null);
                }
            }

            Thread.Sleep(RetryTime);
        }
    }

    private static FileStream Lock(string folder)
    {
        var lockPath = System.IO.Path.Combine(Directory.CreateDirectory(folder).FullName, LockName);
        try
        {
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception.IsStorageFailure() && exception.HResult != LockedCode)
        {
            // A folder that cannot be written may still hold the lock file of an earlier run, and locking needs no writing.
            if (TryOpenToRead(lockPath) is { } file)
                return file;
            throw;
        }
    }

    /// <returns>None where that fails too, for any reason but another copy.</returns>
    private static FileStream? TryOpenToRead(string lockPath)
    {
        try
        {
            return File.Open(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception.IsStorageFailure() && exception.HResult != LockedCode)
        {
            return null;
        }
    }

    public void Dispose() => lockFile?.Dispose();
}
