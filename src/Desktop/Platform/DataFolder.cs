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
    private const int LOCK_EX = 2;
    private const int LOCK_NB = 4;

    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(0.25);

    private readonly FileStream? lockFile;

    private DataFolder(string path, FileStream? lockFile, string? warning = null) =>
        (Path, this.lockFile, Warning) = (path, lockFile, warning);

    public string Path { get; }

    /// <summary>What the player is to be told of the folder while the game plays on in it, if anything.</summary>
    public string? Warning { get; }

    public static string PlayersPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Name);

    /// <summary>The error code for a file that another process has locked: a sharing violation, or EWOULDBLOCK.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>The error code for links that lead round in a circle.</summary>
    private static int ELOOP => OperatingSystem.IsLinux() ? 40 : 62;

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
    /// <exception cref="StartFailure">
    /// Another copy holds the folder, or the lock's name stands for something that is not a file or that the player cannot
    /// open.
    /// </exception>
    public static DataFolder Claim()
    {
        var path = PlayersPath;
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var (file, warning) = Lock(path);
                return new DataFolder(path, file, warning);
            }
            catch (IOException exception) when (exception.HResult == LockedCode)
            {
                throw AlreadyRunning(path);
            }
            catch (NotAFileException exception)
            {
                // Whatever has its name may stand for another copy, or for nothing: nothing is read or written beside it.
                throw CannotLock($"{exception.Path} is not a file");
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

    /// <returns>The held lock file, and a warning where the folder's file system cannot lock it.</returns>
    /// <exception cref="StartFailure">Another copy holds the folder, or what has the lock's name cannot be opened.</exception>
    /// <exception cref="NotAFileException">Something other than a file has the lock's name.</exception>
    private static (FileStream File, string? Warning) Lock(string folder)
    {
        var file = Open(new FolderStorage(Directory.CreateDirectory(folder).FullName));
        return (file, OperatingSystem.IsWindows() ? null : CheckLock(file, folder));
    }

    /// <exception cref="StartFailure">
    /// The lock's name is a link to no file, which may stand for another copy as well as for none.
    /// </exception>
    private static FileStream Open(FolderStorage folder)
    {
        try
        {
            return folder.Open(LockName, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (DanglingLinkException)
        {
            throw CannotLock($"{folder.PathOf(LockName)} is a link to no file");
        }
        catch (Exception exception) when (IsUnopened(exception))
        {
            // A folder that cannot be written may still hold the lock file of an earlier run, and locking needs no writing.
            if (TryOpenToRead(folder) is { } file)
                return file;
            throw;
        }
    }

    /// <returns>None where there is no lock file, and the folder cannot make one: it is full, or cannot be written.</returns>
    /// <exception cref="StartFailure">
    /// Something has the name that no open of this player's reaches, and that may stand for another copy as well as for none:
    /// a link in a circle, or a file that this player may not open.
    /// </exception>
    private static FileStream? TryOpenToRead(FolderStorage folder)
    {
        try
        {
            return folder.Open(LockName, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (IsUnopened(exception))
        {
            var path = folder.PathOf(LockName);
            if (exception is UnauthorizedAccessException || exception.HResult == ELOOP)
                throw CannotLock($"{path} cannot be opened: {exception.ReasonFor(path)}");
            return null;
        }
    }

    /// <summary>Any failure to open the lock file but another copy's hold and something other than a file in its place.</summary>
    private static bool IsUnopened(Exception exception) =>
        exception.IsStorageFailure() && exception is not NotAFileException && exception.HResult != LockedCode;

    private static StartFailure CannotLock(string reason) =>
        new($"Vorlo cannot lock its data folder: {reason}. Nothing was changed.");

    /// <summary>
    /// The runtime locks on Unix only a file that it makes, and gives up in silence on every failure but another holder, as on
    /// a file system without locks. So the lock is taken here, where the result shows: the handle's own lock is no obstacle.
    /// </summary>
    /// <returns>None, or what the player is to be told where the file system cannot lock it.</returns>
    /// <exception cref="StartFailure">Another copy holds the folder.</exception>
    private static string? CheckLock(FileStream file, string folder)
    {
        if (Flock(file.SafeFileHandle, LOCK_EX | LOCK_NB) == 0)
            return null;

        var (error, reason) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        if (error == LockedCode)
        {
            file.Dispose();
            throw AlreadyRunning(folder);
        }

        var warning = $"The data folder {folder} cannot be locked: {reason}. A second copy of Vorlo would not be kept out.";
        EngineConsole.Warning(warning);
        return warning;
    }

    public void Dispose() => lockFile?.Dispose();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
