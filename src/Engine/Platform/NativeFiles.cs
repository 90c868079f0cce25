using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Platform;

/// <summary>
/// The file calls whose outcome the runtime does not pass on: it drops a failed sync, and its move without replacing
/// renames once a look has not found the name. Only <see cref="FolderStorage"/> calls them.
/// </summary>
internal static partial class NativeFiles
{
    private const string C = "libc";
    private const string Kernel32 = "kernel32.dll";

    private const int AtCurrentFolder = -100;
    private const uint RenameNoReplace = 1;
    private const uint RenameExclusive = 4;

    /// <summary>Windows' words for a device or file system that cannot sync.</summary>
    private const int InvalidFunction = 1;
    private const int NotSupported = 50;

    public enum Outcome
    {
        Moved,
        Taken,

        /// <summary>The system or its file system has no such move; nothing was changed.</summary>
        Refused,
    }

    /// <summary>Waits until what was written through the handle is on disk.</summary>
    /// <exception cref="IOException">The sync failed. A file system that has no sync is taken at its word.</exception>
    public static void Sync(SafeFileHandle file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!FlushFileBuffers(file) && Marshal.GetLastPInvokeError() is var error and not (InvalidFunction or NotSupported))
                throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);
            return;
        }

        if (fsync(file) != 0 && Unix.Last is var errno && !Unix.MeansUnsupported(errno))
            throw Unix.Failure(errno, path);
    }

    /// <summary>
    /// Waits until the names in the folder are on disk. Windows has no such call for a folder: there a rename lasts as the
    /// system makes it last.
    /// </summary>
    /// <exception cref="IOException">As for <see cref="Sync"/>.</exception>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = open(folder, Unix.ReadOnly);
        if (handle < 0)
            throw Unix.Failure(Unix.Last, folder);

        using var opened = new SafeFileHandle(handle, ownsHandle: true);
        Sync(opened, folder);
    }

    /// <summary>The system's own rename that refuses a taken name, where there is one (Linux, macOS).</summary>
    public static Outcome RenameIfFree(string from, string to)
    {
        int result;
        try
        {
            if (OperatingSystem.IsLinux())
                result = renameat2(AtCurrentFolder, from, AtCurrentFolder, to, RenameNoReplace);
            else if (OperatingSystem.IsMacOS())
                result = renamex_np(from, to, RenameExclusive);
            else
                return Outcome.Refused;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return Outcome.Refused;
        }

        return OutcomeOf(result, from, Unix.MeansNoSuchCall);
    }

    /// <summary>
    /// A second name for the file, which the system refuses when it is taken, and then the first name removed. Where the
    /// first cannot be removed the second is, so that no later write through either name reaches the other.
    /// </summary>
    public static Outcome LinkIfFree(string from, string to)
    {
        var outcome = OutcomeOf(link(from, to), from, errno => Unix.MeansNoSuchCall(errno) || errno == Unix.NotPermitted);
        if (outcome != Outcome.Moved || unlink(from) == 0)
            return outcome;

        var failure = Unix.Failure(Unix.Last, from);
        unlink(to);
        throw failure;
    }

    /// <summary>Makes an empty file, unless the name is taken.</summary>
    /// <returns>False when it is taken.</returns>
    public static bool CreateNew(string path)
    {
        // The mode is passed where the call takes its optional argument on all but Apple's arm64, which would give the file
        // some other mode. It matters little: the file is only a placeholder, which the rename after it replaces.
        var handle = open(path, Unix.CreateNew, 0b110_110_110);
        if (handle < 0)
            return Unix.Last is var errno && errno == Unix.Exists ? false : throw Unix.Failure(errno, path);

        close(handle);
        return true;
    }

    private static Outcome OutcomeOf(int result, string from, Func<int, bool> meansRefused)
    {
        if (result == 0)
            return Outcome.Moved;

        var errno = Unix.Last;
        return errno == Unix.Exists ? Outcome.Taken
            : meansRefused(errno) ? Outcome.Refused
            : throw Unix.Failure(errno, from);
    }

    [LibraryImport(C, SetLastError = true)]
    private static partial int fsync(SafeFileHandle file);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode = 0);

    [LibraryImport(C)]
    private static partial int close(int file);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renamex_np(string from, string to, uint flags);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int link(string from, string to);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unlink(string path);

    [LibraryImport(Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);

    /// <summary>The numbers that differ between Linux and the systems that share Apple's.</summary>
    private static class Unix
    {
        public const int NotPermitted = 1;
        public const int Exists = 17;
        private const int NotFound = 2;
        private const int Denied = 13;
        private const int Invalid = 22;

        private static readonly bool IsLinux = OperatingSystem.IsLinux();

        public static int ReadOnly => IsLinux ? 0x80000 : 0x1000000;

        public static int CreateNew => 1 | (IsLinux ? 0x40 | 0x80 | 0x80000 : 0x200 | 0x800 | 0x1000000);

        public static int Last => Marshal.GetLastPInvokeError();

        private static int NoSuchCall => IsLinux ? 38 : 78;

        /// <summary>The file system or device cannot sync, or cannot do what was asked.</summary>
        public static bool MeansUnsupported(int errno) => errno == Invalid || (IsLinux ? errno == 95 : errno is 45 or 102);

        public static bool MeansNoSuchCall(int errno) => errno == NoSuchCall || MeansUnsupported(errno);

        /// <summary>As the runtime's own calls would throw, so that callers tell a missing file and a refusal apart.</summary>
        public static Exception Failure(int errno, string path)
        {
            var reason = $"{Marshal.GetPInvokeErrorMessage(errno)} : '{path}'";
            return errno switch
            {
                NotFound => new FileNotFoundException(reason, path),
                Denied or NotPermitted => new UnauthorizedAccessException(reason),
                _ => new IOException(reason, errno),
            };
        }
    }
}
