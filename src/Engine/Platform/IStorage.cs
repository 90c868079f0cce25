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
    /// Makes the file anew: whatever stands under the name, a file or a link, is removed first, so that no other name
    /// shares what is written. Returns once the bytes are on disk: a sync that fails fails the write, but a file system that
    /// has no sync is taken at its word. A failure may leave the file cut short.
    /// </summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames in one step, replacing any file named <paramref name="to"/>, and returns once the new name is on disk where
    /// the system can be asked for that (not on Windows). A file system that cannot rename fails the move; the file is
    /// never copied.
    /// </summary>
    /// <exception cref="UnsyncedMoveException">
    /// The file has been renamed, but the new name could not be made sure of: such a write is to be counted as failed,
    /// since a power cut may undo the rename.
    /// </exception>
    void Move(string from, string to);

    /// <summary>
    /// Renames unless the name <paramref name="to"/> is taken, whatever a look at it has said, and returns as
    /// <see cref="Move"/> does. Where the system has no such rename, a second name is made for the file and the first
    /// removed; where it has no second names either, the name is made first and the file takes the place of that empty one,
    /// which a failed rename removes. Only a crash between two steps leaves the second name or the empty file behind.
    /// </summary>
    /// <returns>False, with nothing changed, when it is taken.</returns>
    /// <exception cref="UnsyncedMoveException">As for <see cref="Move"/>.</exception>
    bool MoveIfFree(string from, string to);

    /// <summary>
    /// Removes the file if it holds nothing, by its length as the open file tells, not by a look at its name. Only for a
    /// name that nothing else writes to, such as one that <see cref="MoveIfFree"/> has just taken.
    /// </summary>
    /// <returns>False, with the file left as it is, when it holds anything.</returns>
    bool RemoveIfEmpty(string name);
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

    /// <summary>
    /// The system's own words for the failure, without the path that the runtime adds to some of them, nor a closing full stop.
    /// </summary>
    public static string ReasonFor(this Exception exception, string path) =>
        exception.GetBaseException().Message.Replace($" : '{path}'", "").TrimEnd('.');

    /// <summary>The file, or the folder that should hold it, is not there.</summary>
    public static bool IsNotFound(this Exception exception) => exception is FileNotFoundException or DirectoryNotFoundException;

    private static string DraftOf(string name) => name + ".tmp";
}
