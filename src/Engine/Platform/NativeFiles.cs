using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Platform;

/// <summary>
/// The file calls whose outcome the runtime does not pass on: it drops a failed sync, its move without replacing renames
/// once a look has not found the name, its move copies the file in place where the system refuses to rename it, and its
/// open waits on a named pipe until something opens the other end. Only <see cref="FolderStorage"/> calls them.
/// </summary>
internal static partial class NativeFiles
{
    private const string C = "libc";
    private const string Kernel32 = "kernel32.dll";

    private const int AtCurrentFolder = -100;
    private const uint RenameNoReplace = 1;
    private const uint RenameExclusive = 4;
    private const int FullFileSync = 51;
    private const int SetStatusFlags = 4;
    private const int EmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int TypeBits = 0xF000;
    private const int PlainFileType = 0x8000;

    /// <summary>Windows' words for a device or file system that cannot sync.</summary>
    private const int InvalidFunction = 1;
    private const int NotSupported = 50;

    /// <summary>What Windows says when a name is taken: a file, or anything else, that exists.</summary>
    private static readonly int[] WindowsTaken = [unchecked((int)0x80070050), unchecked((int)0x800700B7)];

    public enum Outcome
    {
        Moved,
        Taken,

        /// <summary>The system, its file system or a sandbox around the game has no such move; nothing was changed.</summary>
        NoSuchMove,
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

        // A plain sync there leaves the bytes in the drive's cache, so the drive is told to write them out, where the file
        // system lets it. This command takes none of the call's optional arguments, which Apple's arm64 passes elsewhere
        // than fixed ones.
        if (OperatingSystem.IsMacOS())
        {
            if (fcntl(file, FullFileSync) == 0)
                return;
            if (Unix.Last is var refused && !Unix.MeansUnsupported(refused))
                throw Unix.Failure(refused, path);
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

        var handle = open(folder, Unix.OpenFlags(FileAccess.Read));
        if (handle < 0)
            throw Unix.Failure(Unix.Last, folder);

        using var opened = new SafeFileHandle(handle, ownsHandle: true);
        Sync(opened, folder);
    }

    /// <inheritdoc cref="FolderStorage.Open"/>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, mode, access, share);

        try
        {
            return OpenPlain(path, mode, access);
        }
        catch (FileNotFoundException) when (mode != FileMode.Open)
        {
            // Made below, unless something else makes it first.
        }

        try
        {
            return new FileStream(path, FileMode.CreateNew, access, share);
        }
        catch (IOException exception) when (IsTaken(exception))
        {
            return OpenTaken(path, mode, access);
        }
    }

    /// <summary>Whether the runtime refused to make a file, or to move one without replacing, because the name is taken.</summary>
    public static bool IsTaken(IOException exception) =>
        OperatingSystem.IsWindows() ? WindowsTaken.Contains(exception.HResult) : exception.HResult == Unix.Exists;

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
                return Outcome.NoSuchMove;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call.
            return Outcome.NoSuchMove;
        }

        return OutcomeOf(result, from);
    }

    /// <summary>
    /// A second name for the file, which the system refuses when it is taken, and then the first name removed. Where the
    /// first cannot be removed the second is, so that no later write through either name reaches the other.
    /// </summary>
    /// <exception cref="IOException">
    /// The first name could not be removed. Where the second could not be either, both name one file until the next write
    /// of a draft, which removes whatever stands under its name first.
    /// </exception>
    public static Outcome LinkIfFree(string from, string to)
    {
        var outcome = OutcomeOf(link(from, to), from);
        if (outcome != Outcome.Moved || unlink(from) == 0)
            return outcome;

        var failure = Unix.Failure(Unix.Last, from);
        if (unlink(to) != 0)
            EngineConsole.Warning($"Unable to remove {to}, a second name of {from}: {Marshal.GetPInvokeErrorMessage(Unix.Last)}");
        throw failure;
    }

    /// <summary>
    /// The system's own rename, which replaces any file of the new name in one step, or fails and changes nothing. Where a
    /// file system refuses it (EXDEV, as a union of disks may even within one folder), the runtime's move would copy the file
    /// over the other in place, unsynced, where a failure or a kill leaves it cut short.
    /// </summary>
    public static void Rename(string from, string to)
    {
        // There the runtime's move is the system's own.
        if (OperatingSystem.IsWindows())
            File.Move(from, to, overwrite: true);
        else if (rename(from, to) != 0)
            throw Unix.Failure(Unix.Last, from);
    }

    /// <exception cref="DanglingLinkException">The name that the system called taken leads to no file.</exception>
    private static FileStream OpenTaken(string path, FileMode mode, FileAccess access)
    {
        try
        {
            return OpenPlain(path, mode, access);
        }
        catch (FileNotFoundException)
        {
            throw new DanglingLinkException(path);
        }
    }

    /// <summary>
    /// Opened without waiting, told by the open file itself, which cannot change what it is as a name can, and then made to
    /// wait as the runtime's files do.
    /// </summary>
    private static FileStream OpenPlain(string path, FileMode mode, FileAccess access)
    {
        var handle = open(path, Unix.OpenFlags(access) | Unix.NonBlocking);
        if (handle < 0)
        {
            var errno = Unix.Last;
            throw Unix.MeansNotAFile(errno) ? new NotAFileException(path) : Unix.Failure(errno, path);
        }

        var file = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            if (!IsPlainFile(file, path))
                throw new NotAFileException(path);

            // Apple's arm64 passes the call's optional argument elsewhere than a fixed one; a plain file takes no notice of the
            // flag anyway.
            if (!Unix.PassesOptionalArgumentsApart && fcntl(file, SetStatusFlags, 0) != 0)
                throw Unix.Failure(Unix.Last, path);

            var stream = new FileStream(file, access);
            if (mode == FileMode.Append)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static unsafe bool IsPlainFile(SafeFileHandle file, string path)
    {
        // Linux's own call has one layout on every processor; Apple's has the type in its second field, once the 64-bit
        // layout is asked for by name on x64.
        var status = stackalloc byte[256];
        int result;
        try
        {
            result = OperatingSystem.IsLinux() ? statx(file, "", EmptyPath, TypeOnly, status)
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstat64(file, status)
                : fstat(file, status);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call. The open has not waited all the same.
            return true;
        }

        if (result == 0)
            return (*(ushort*)(status + (OperatingSystem.IsLinux() ? 28 : 4)) & TypeBits) == PlainFileType;

        // Nor can a kernel without the call, or a sandbox that refuses it, tell: the file is then taken as the runtime takes it.
        var errno = Unix.Last;
        return Unix.MeansNoSuchCall(errno) ? true : throw Unix.Failure(errno, path);
    }

    private static Outcome OutcomeOf(int result, string from)
    {
        if (result == 0)
            return Outcome.Moved;

        var errno = Unix.Last;
        return errno == Unix.Exists ? Outcome.Taken
            : Unix.MeansNoSuchMove(errno) ? Outcome.NoSuchMove
            : throw Unix.Failure(errno, from);
    }

    [LibraryImport(C, SetLastError = true)]
    private static partial int fsync(SafeFileHandle file);

    [LibraryImport(C, SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command);

    /// <summary>Not on Apple's arm64, where the last argument is an optional one; see <see cref="open"/>.</summary>
    [LibraryImport(C, SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command, int argument);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(SafeFileHandle folder, string path, int flags, uint mask, byte* status);

    [LibraryImport(C, SetLastError = true)]
    private static unsafe partial int fstat(SafeFileHandle file, byte* status);

    [LibraryImport(C, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int fstat64(SafeFileHandle file, byte* status);

    /// <summary>
    /// Only ever without a mode: the call takes it as an optional argument, which Apple's arm64 passes elsewhere than a fixed
    /// one such as this declaration would give.
    /// </summary>
    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renamex_np(string from, string to, uint flags);

    [LibraryImport(C, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string from, string to);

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
        /// <summary>
        /// The system's number for a taken name, which Linux and macOS share, and which the runtime passes on as the code of
        /// its failure to make a file there.
        /// </summary>
        public const int Exists = 17;
        private const int NotPermitted = 1;
        private const int NotFound = 2;
        private const int NoSuchDevice = 6;
        private const int Denied = 13;
        private const int IsFolder = 21;
        private const int Invalid = 22;

        private static readonly bool IsLinux = OperatingSystem.IsLinux();

        public static bool PassesOptionalArgumentsApart =>
            OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

        public static int NonBlocking => IsLinux ? 0x800 : 0x4;

        private static int CloseOnExec => IsLinux ? 0x80000 : 0x1000000;

        public static int Last => Marshal.GetLastPInvokeError();

        public static int OpenFlags(FileAccess access) =>
            CloseOnExec | access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 };

        /// <summary>
        /// What an open without waiting says of a named pipe that nothing reads, a socket or a device that is missing, and of a
        /// folder opened to write to: never of a plain file.
        /// </summary>
        public static bool MeansNotAFile(int errno) => errno is NoSuchDevice or IsFolder;

        private static int NoSuchCall => IsLinux ? 38 : 78;

        /// <summary>The file system or device cannot sync, or cannot do what was asked.</summary>
        public static bool MeansUnsupported(int errno) => errno == Invalid || (IsLinux ? errno == 95 : errno is 45 or 102);

        /// <summary>
        /// The call is missing, or the file system cannot do what it asks, or it is refused as a sandbox refuses calls that it
        /// does not know (EPERM, which is also what a file system without second names gives for a link).
        /// </summary>
        public static bool MeansNoSuchMove(int errno) => MeansNoSuchCall(errno) || MeansUnsupported(errno);

        /// <summary>The call is missing, or refused as a sandbox refuses calls that it does not know.</summary>
        public static bool MeansNoSuchCall(int errno) => errno == NoSuchCall || errno == NotPermitted;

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
