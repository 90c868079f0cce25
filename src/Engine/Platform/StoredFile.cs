namespace Engine.Platform;

/// <summary>
/// A file in the data folder that the game reads and later writes over. It never replaces what it has not read: after a
/// failed read nothing is written in this run, and a file that was not found, or whose contents are not taken up, is made
/// anew, setting aside whatever file stands there by then.
/// </summary>
public sealed class StoredFile(IStorage storage, string name)
{
    private const int MaxSetAside = 1000;

    private Exception? readFailure;
    private bool isNew;

    /// <summary>Where the file is, for messages.</summary>
    public string Path => storage.PathOf(name);

    /// <summary>The name that the file gets when it is set aside, the first that is free.</summary>
    public static string SetAsideName(string name, int copy) => $"{name}.{copy}.bak";

    /// <returns>The contents, or none when there is no such file.</returns>
    /// <exception cref="IOException">The read failed, and no write will go through unless a later read works.</exception>
    /// <exception cref="UnauthorizedAccessException">As for an <see cref="IOException"/>.</exception>
    /// <exception cref="InvalidDataException">
    /// The file holds more than <paramref name="maxBytes"/>, and is not written over, as for an <see cref="IOException"/>.
    /// </exception>
    public byte[]? Read(int maxBytes = int.MaxValue)
    {
        try
        {
            var bytes = storage.Read(name, maxBytes);
            (readFailure, isNew) = (null, false);
            return bytes;
        }
        catch (Exception exception) when (exception.IsNotFound())
        {
            (readFailure, isNew) = (null, true);
            return null;
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsStorageFailure())
        {
            readFailure = exception;
            throw;
        }
    }

    /// <summary>
    /// The contents, or a file that was too large to read, are not played on, so whatever file stands there at the next
    /// write is set aside first.
    /// </summary>
    public void StartOver() => (readFailure, isNew) = (null, true);

    /// <exception cref="IOException">Nothing was written, and no file was replaced.</exception>
    /// <exception cref="UnauthorizedAccessException">As for an <see cref="IOException"/>.</exception>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (readFailure is not null)
            throw new IOException($"{Path} could not be read, so it is not written over.", readFailure);

        if (!isNew)
        {
            storage.WriteAtomically(name, bytes);
            return;
        }

        if (!storage.TryWriteNew(name, bytes))
        {
            SetAside();
            if (!storage.TryWriteNew(name, bytes))
                throw new IOException($"{Path} could not be set aside, so it is not written over.");
        }

        isNew = false;
    }

    private void SetAside()
    {
        for (var copy = 1; copy <= MaxSetAside; copy++)
        {
            try
            {
                if (storage.MoveIfFree(name, SetAsideName(name, copy)))
                    return;
            }
            catch (Exception exception) when (exception.IsNotFound())
            {
                // Gone since it refused the new file, or so the move was told; the next write finds out which.
                return;
            }
        }

        throw new IOException($"{Path} could not be set aside: all {MaxSetAside} names for a copy are taken.");
    }
}
