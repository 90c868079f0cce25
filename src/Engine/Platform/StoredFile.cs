namespace Engine.Platform;

/// <summary>
/// A file in the data folder that the game reads and later writes over. After a failed read nothing is written in this run,
/// and a file that was not found, or whose contents are not played on (<see cref="StartOver"/>), is made anew, setting aside
/// whatever file stands there by then, unless that file is empty, which is removed: it holds nothing to keep. A file that is
/// written before any read replaces whatever stands there, as after a read that worked: its owner has chosen not to play on
/// what it held.
/// </summary>
public sealed class StoredFile(IStorage storage, string name)
{
    private const int MaxSetAside = 1000;

    private Exception? readFailure;
    private bool isNew;

    /// <summary>Where the file is, for messages.</summary>
    public string Path => storage.PathOf(name);

    /// <summary>The name that a write set the file aside as, or none while no write has, for telling the player.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>
    /// The name of the set-aside copy numbered <paramref name="copy"/>, from 1. A file that is set aside takes the first of
    /// these names that is free.
    /// </summary>
    public static string SetAsideName(string name, int copy) => $"{name}.{copy}.bak";

    /// <returns>The contents, or none when there is no such file.</returns>
    /// <exception cref="IOException">
    /// The read failed, and no write will go through unless a later read works or <see cref="StartOver"/> is called.
    /// </exception>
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

    /// <exception cref="IOException">
    /// The file was not replaced, though a draft of the new contents may be left beside it; or, where only the folder's sync
    /// after the rename failed (<see cref="UnsyncedMoveException"/>), it was, but may not outlive a power cut. A file made
    /// anew in that way is this one all the same, and the next write replaces it as after a read.
    /// </exception>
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

        if (!TryWriteNew(bytes))
        {
            SetAside();
            if (!TryWriteNew(bytes))
                throw new IOException($"{Path} could not be set aside, so it is not written over.");
        }

        isNew = false;
    }

    private bool TryWriteNew(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return storage.TryWriteNew(name, bytes);
        }
        catch (UnsyncedMoveException)
        {
            // The name is this file's once the rename has happened: setting aside what stands there would set aside itself.
            isNew = false;
            throw;
        }
    }

    private void SetAside()
    {
        for (var copy = 1; copy <= MaxSetAside; copy++)
        {
            var aside = SetAsideName(name, copy);
            try
            {
                if (storage.MoveIfFree(name, aside))
                {
                    Kept(aside);
                    return;
                }
            }
            catch (UnsyncedMoveException)
            {
                // Set aside all the same, though the write that it was for fails.
                Kept(aside);
                throw;
            }
            catch (Exception exception) when (exception.IsNotFound())
            {
                // Gone since it refused the new file, or so the move was told; the next write finds out which.
                return;
            }
        }

        throw new IOException($"{Path} could not be set aside: all {MaxSetAside} names for a copy are taken.");
    }

    private void Kept(string aside)
    {
        var removed = false;
        try
        {
            removed = RemovedIfEmpty(aside);
        }
        finally
        {
            // Whatever the look after the move meets, the file has moved, and the player is to learn where it is.
            if (removed)
                EngineConsole.Info($"Removed {Path}, which was empty.");
            else
                SetAsideAs = aside;
        }
    }

    /// <summary>
    /// An empty file, as a crash right after the name was made leaves, holds nothing to keep. It is looked at once set
    /// aside, under a name that nothing else writes to, so that a file that took the name in the meantime is never removed.
    /// </summary>
    private bool RemovedIfEmpty(string aside)
    {
        try
        {
            return storage.RemoveIfEmpty(aside);
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            EngineConsole.Warning($"Unable to tell whether {storage.PathOf(aside)} holds anything, so it is kept: {exception.Message}");
            return false;
        }
    }
}
