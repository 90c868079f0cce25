using System.Runtime.InteropServices;
using Engine;
using Engine.Platform;
using Microsoft.Win32.SafeHandles;

namespace Desktop.Platform;

/// <summary>
/// The player's persistent data folder, held by this process alone until it is disposed or the process ends, unless its
/// file system has no locks: then the game plays all the same, and says that two copies are not kept apart.
/// </summary>
internal sealed partial class DataFolder : IDisposable
{
    private const string Name = "Vorlo";
    private const string LockName = "running.lock";
    private const int LockAttempts = 5;
    private const int ExclusiveLock = 2;
    private const int NonBlocking = 4;

    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(0.25);

    private readonly FileStream? lockFile;

    private DataFolder(string path, FileStream? lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    public static string PlayersPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    /// <summary>The error code for a file that another process has locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Error codes of failures that may pass a moment later: a fault of the device, or a file or lock that is busy for a
    /// while. On Unix EIO, EINTR, EBUSY and the two limits on open files; on Windows a locked range, a busy resource and a
    /// device fault.
    /// </summary>
    private static int[] PassingCodes { get; } = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070021), unchecked((int)0x800700AA), unchecked((int)0x8007045D)]
        : [4, 5, 16, 23, 24];

    /// <summary>
    /// A folder that is full or read-only is used as it is: the game plays on, and saves when it can. A failure that may
    /// pass, such as a fault of the device, is tried again for about a second; a refused permission or a read-only file
    /// system is not.
    /// </summary>
    /// <exception cref="StartFailure">Another copy holds the folder, or something other than a file has the lock's name.</exception>
    public static DataFolder Claim()
    {
        var path = PlayersPath;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new DataFolder(path, Lock(path));
            }
            catch (IOException exception) when (exception.HResult == LockedCode)
            {
                throw AlreadyRunning(path);
            }
            catch (NotAFileException exception)
            {
                // Whatever has its name may stand for another copy, or for nothing: nothing is read or written beside it.
                throw new StartFailure(
                    $"Vorlo cannot lock its data folder: {exception.Path} is not a file. Nothing was changed.");
            }
            catch (Exception exception) when (exception.IsStorageFailure())
            {
                if (attempt == LockAttempts || !MayPass(exception))
                {
                    EngineConsole.Warning($"Unable to write to the data folder {path}: {exception.Message}");
                    return new DataFolder(path, lockFile: null);
                }
            }

            Thread.Sleep(RetryTime);
        }
    }

    /// <summary>
    /// What the folder holds before a claim makes anything in it; a look, which neither reads nor writes a file. A folder
    /// that is missing or empty shows no earlier run. One that cannot be looked at may well show one.
    /// </summary>
    public static StorageHistory Look()
    {
        try
        {
            return new StorageHistory(ShowsEarlierRun: Directory.EnumerateFileSystemEntries(PlayersPath).Any());
        }
        catch (Exception exception) when (exception.IsNotFound())
        {
            return new StorageHistory(ShowsEarlierRun: false);
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            return StorageHistory.Unknown;
        }
    }

    /// <summary>Told by the failure itself, since a look at the folder need not match what the next try meets.</summary>
    private static bool MayPass(Exception exception) =>
        exception.GetType() == typeof(IOException) && PassingCodes.Contains(exception.HResult);

    private static StartFailure AlreadyRunning(string path) => new($"Vorlo is already running: another copy is using {path}.");

    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    /// <exception cref="NotAFileException">Something other than a file has the lock file's name.</exception>
    private static FileStream Lock(string folder)
    {
        var file = Open(new FolderStorage(Directory.CreateDirectory(folder).FullName));
        if (!OperatingSystem.IsWindows())
            CheckLock(file, folder);
        return file;
    }

    private static FileStream Open(FolderStorage folder)
    {
        try
        {
            return folder.Open(LockName, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (exception.IsStorageFailure() && exception is not NotAFileException
            && exception.HResult != LockedCode)
        {
            // A folder that cannot be written may still hold the lock file of an earlier run, and locking needs no writing.
            if (TryOpenToRead(folder) is { } file)
                return file;
            throw;
        }
    }

    /// <returns>None where that fails too, for any reason but another copy or something other than a file.</returns>
    private static FileStream? TryOpenToRead(FolderStorage folder)
    {
        try
        {
            return folder.Open(LockName, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception.IsStorageFailure() && exception is not NotAFileException
            && exception.HResult != LockedCode)
        {
            return null;
        }
    }

    /// <summary>
    /// The runtime locks on Unix only a file that it makes, and gives up in silence on every failure but another holder, as on
    /// a file system without locks. So the lock is taken here, where the result shows: the handle's own lock is no obstacle.
    /// </summary>
    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    private static void CheckLock(FileStream file, string folder)
    {
        if (Flock(file.SafeFileHandle, ExclusiveLock | NonBlocking) == 0)
            return;

        var (error, reason) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        if (error == LockedCode)
        {
            file.Dispose();
            throw AlreadyRunning(folder);
        }

        EngineConsole.Warning($"The data folder {folder} cannot be locked: {reason}. A second copy of Vorlo would not be kept out.");
    }

    public void Dispose() => lockFile?.Dispose();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
