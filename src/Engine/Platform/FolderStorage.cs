using static Engine.Platform.NativeFiles;

namespace Engine.Platform;

public sealed class FolderStorage(string folder) : IStorage
{
    public string PathOf(string name) =>
        name == Path.GetFileName(name)
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"\"{name}\" is not a file name.");

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    /// <summary>
    /// Opens a file of the folder as the runtime does, following links, but only a plain file: a named pipe, which would hold
    /// the open until something opened its other end, or a folder, a device or a socket is refused at once. A file that
    /// <paramref name="mode"/> makes is made as <see cref="FileMode.CreateNew"/> makes one, which opens nothing that stands
    /// under the name.
    /// </summary>
    /// <param name="mode">
    /// <see cref="FileMode.Open"/>, <see cref="FileMode.OpenOrCreate"/> or <see cref="FileMode.Append"/>.
    /// </param>
    /// <param name="share">
    /// Held to on Windows. Elsewhere the system keeps no open files apart, and only a file made here takes the runtime's lock
    /// for it; a caller that needs a lock takes it itself.
    /// </param>
    /// <exception cref="NotAFileException">Something other than a plain file has the name.</exception>
    /// <exception cref="DanglingLinkException">
    /// Where <paramref name="mode"/> makes a file, a link to none has the name; nothing is made where it points. Elsewhere than
    /// on Windows.
    /// </exception>
    public FileStream Open(string name, FileMode mode, FileAccess access, FileShare share = FileShare.Read) =>
        NativeFiles.Open(PathOf(name), mode, access, share);

    public byte[] Read(string name, int maxBytes = int.MaxValue)
    {
        // The length comes from the open file, not from a look at its name, which may fail where the open does not.
        using var file = Open(name, FileMode.Open, FileAccess.Read);
        if (file.Length > maxBytes)
            throw new InvalidDataException($"{PathOf(name)} holds more than {maxBytes} bytes.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);

        // Made anew, following no link, so that what is written reaches no other name: not the save, where a crash in a
        // move left its draft as a second name of it, nor a file outside the folder.
        File.Delete(PathOf(name));
        using var file = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write);
        file.Write(bytes);
        file.Flush();
        Sync(file.SafeFileHandle, PathOf(name));
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = Open(name, FileMode.Append, FileAccess.Write);
        file.Write(bytes);
    }

    public void Move(string from, string to)
    {
        Rename(PathOf(from), PathOf(to));
        SyncMoved();
    }

    public bool MoveIfFree(string from, string to)
    {
        if (!TryMoveIfFree(PathOf(from), PathOf(to)))
            return false;

        SyncMoved();
        return true;
    }

    public bool RemoveIfEmpty(string name)
    {
        // Held open while it is removed; where the system keeps others from writing to a file held so, as Windows does,
        // nothing can fill it in between.
        using var file = Open(name, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        if (file.Length != 0)
            return false;

        File.Delete(PathOf(name));
        return true;
    }

    private void SyncMoved()
    {
        try
        {
            SyncFolder(folder);
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            throw new UnsyncedMoveException(exception);
        }
    }

    private static bool TryMoveIfFree(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            // There the runtime's move without replacing is the system's own, which refuses a taken name.
            try
            {
                File.Move(from, to, overwrite: false);
                return true;
            }
            catch (IOException exception) when (IsTaken(exception))
            {
                return false;
            }
        }

        foreach (var move in (Func<string, string, Outcome>[])[RenameIfFree, LinkIfFree])
        {
            if (move(from, to) is var outcome and not Outcome.NoSuchMove)
                return outcome == Outcome.Moved;
        }

        return MoveOntoPlaceholder(from, to);
    }

    /// <summary>
    /// Where the file system has neither a move that refuses a taken name nor second names, making the name is refused
    /// instead, and the file takes the place of that empty one. The empty file is removed whenever the system refuses the
    /// rename; only a crash between the two leaves it behind, or a lock that the runtime is refused on it once made.
    /// </summary>
    private static bool MoveOntoPlaceholder(string from, string to)
    {
        if (!CreateNew(to))
            return false;

        try
        {
            Rename(from, to);
            return true;
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            // Only a rename that the system refused: the name then still holds the empty file alone.
            TryDelete(to);
            throw;
        }
    }

    /// <summary>Makes an empty file, unless the name is taken, following no link.</summary>
    /// <returns>False when it is taken.</returns>
    private static bool CreateNew(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            return true;
        }
        catch (IOException exception) when (IsTaken(exception))
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            EngineConsole.Warning($"Unable to remove {path}: {exception.Message}");
        }
    }
}
