namespace Engine.Platform;

/// <summary>
/// The persistent data folder, by plain file names. Any operation may throw an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>; see <see cref="StorageExtensions.IsStorageFailure"/>.
/// </summary>
public interface IStorage
{
    /// <summary>Where a file is, for messages.</summary>
    string PathOf(string name);

    /// <summary>
    /// A look, which also answers false when the look itself fails. It is no reason to write over or set aside a save:
    /// <see cref="MoveIfFree"/> refuses whatever a look has said. Only a log's rotation rests on one, where a look that is
    /// wrong costs a log that grows past its bound or loses its older lines early.
    /// </summary>
    bool Exists(string name);

    /// <summary>A look, like <see cref="Exists"/>.</summary>
    long SizeOf(string name);

    /// <exception cref="InvalidDataException">The file holds more than <paramref name="maxBytes"/>.</exception>
    byte[] Read(string name, int maxBytes = int.MaxValue);

    /// <summary>
    /// Returns once the bytes are on disk: a sync that fails fails the write, but a file system that has no sync is taken
    /// at its word. A failure may leave the file cut short.
    /// </summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames in one step, replacing any file named <paramref name="to"/>, and returns once the new name is on disk where
    /// the system can be asked for that (not on Windows). A failure to make sure of it still throws, though the file has then
    /// been renamed: such a write is to be counted as failed, since a power cut may undo the rename.
    /// </summary>
    void Move(string from, string to);

    /// <summary>
    /// Renames unless the name <paramref name="to"/> is taken, whatever a look at it has said, and returns as
    /// <see cref="Move"/> does. Where the system refuses such a rename, the name is made first and the file takes the place
    /// of that empty one, which a failure removes; only a crash between the two steps leaves it behind.
    /// </summary>
    /// <returns>False, with nothing changed, when it is taken.</returns>
    bool MoveIfFree(string from, string to);
}

public static class StorageExtensions
{
    /// <summary>
    /// Whatever goes wrong, the file holds either all of its old contents or all of the new. A failure leaves the old
    /// contents, and a draft beside them, unless it came after the rename, where <see cref="IStorage.Move"/> could not make
    /// sure that the new name is on disk.
    /// </summary>
    public static void WriteAtomically(this IStorage storage, string name, ReadOnlySpan<byte> bytes)
    {
        storage.Write(DraftOf(name), bytes);
        storage.Move(DraftOf(name), name);
    }

    /// <summary>Like <see cref="WriteAtomically"/>, but only where no file has the name.</summary>
    /// <returns>False, with any file of that name left as it is, when it is taken.</returns>
    public static bool TryWriteNew(this IStorage storage, string name, ReadOnlySpan<byte> bytes)
    {
        storage.Write(DraftOf(name), bytes);
        return storage.MoveIfFree(DraftOf(name), name);
    }

    public static bool IsStorageFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file, or the folder that should hold it, is not there.</summary>
    public static bool IsNotFound(this Exception exception) => exception is FileNotFoundException or DirectoryNotFoundException;

    private static string DraftOf(string name) => name + ".tmp";
}
