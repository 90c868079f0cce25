namespace Engine.Platform;

/// <summary>
/// The persistent data folder, by plain file names. Any operation may throw an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>; see <see cref="StorageExtensions.IsStorageFailure"/>.
/// </summary>
public interface IStorage
{
    /// <summary>Where a file is, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    long SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on disk. A failure may leave the file cut short.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step.</summary>
    void Move(string from, string to, bool overwrite);
}

public static class StorageExtensions
{
    /// <summary>Whatever goes wrong, the file holds either all of its old contents or all of the new.</summary>
    public static void WriteAtomically(this IStorage storage, string name, ReadOnlySpan<byte> bytes)
    {
        var draft = name + ".tmp";
        storage.Write(draft, bytes);
        storage.Move(draft, name, overwrite: true);
    }

    public static bool IsStorageFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
