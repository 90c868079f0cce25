using Engine.Platform;

namespace Tests.Support;

/// <summary>
/// A data folder whose calls fail in the runtime's own words, as on a real disk: a file that the player may not read, a
/// full folder, or a disk that fails now and then. A failing write leaves half of its bytes behind.
/// </summary>
public sealed class FailingStorage(IStorage inner) : IStorage
{
    public const string Folder = "/home/player/Vorlo";

    /// <summary>Where it says that its files are.</summary>
    public string FolderPath { get; init; } = Folder;

    /// <summary>Every read fails, as for a file that the player may not read.</summary>
    public bool ReadsFail { get; set; }

    /// <summary>Every write fails, as in a full folder.</summary>
    public bool WritesFail { get; set; }

    /// <summary>Every move happens, but the folder's sync after it fails, as on a disk that cannot make a rename last.</summary>
    public bool FolderSyncsFail { get; set; }

    /// <summary>Every look says that there is no such file, as when the system's look at a name fails.</summary>
    public bool LooksLie { get; set; }

    /// <summary>The calls so far, each one counted from 1.</summary>
    public int Calls { get; set; }

    /// <summary>Whether the call with this count, on this file, fails with <see cref="Error"/>.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    /// <summary>What a call chosen by <see cref="Fails"/> throws, for its path: an I/O error unless told otherwise.</summary>
    public Func<string, Exception> Error { get; set; } = path => new IOException($"Input/output error : '{path}'");

    private Func<string, Exception>? Denied => ReadsFail
        ? path => new UnauthorizedAccessException($"Access to the path '{path}' is denied.", new IOException("Permission denied"))
        : null;

    private Func<string, Exception>? Full => WritesFail ? path => new IOException($"No space left on device : '{path}'") : null;

    public string PathOf(string name) => Path.Combine(FolderPath, name);

    public bool Exists(string name) => Next(name).Exists(name) && !LooksLie;

    public long SizeOf(string name) => LooksLie ? throw new FileNotFoundException(null, PathOf(name)) : Next(name, Denied).SizeOf(name);

    public byte[] Read(string name, int maxBytes = int.MaxValue) => Next(name, Denied).Read(name, maxBytes);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (FailureOf(name, Full) is { } failure)
        {
            inner.Write(name, bytes[..(bytes.Length / 2)]);
            throw failure;
        }

        inner.Write(name, bytes);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => Next(name, Full).Append(name, bytes);

    public void Move(string from, string to)
    {
        Next(from, Full).Move(from, to);
        SyncFolder();
    }

    public bool MoveIfFree(string from, string to)
    {
        if (!Next(from, Full).MoveIfFree(from, to))
            return false;

        SyncFolder();
        return true;
    }

    public bool RemoveIfEmpty(string name) => Next(name).RemoveIfEmpty(name);

    private void SyncFolder()
    {
        if (FolderSyncsFail)
            throw new UnsyncedMoveException(new IOException($"Input/output error : '{FolderPath}'"));
    }

    private IStorage Next(string name, Func<string, Exception>? otherwise = null) =>
        FailureOf(name, otherwise) is { } failure ? throw failure : inner;

    private Exception? FailureOf(string name, Func<string, Exception>? otherwise) =>
        Fails(++Calls, name) ? Error(PathOf(name)) : otherwise?.Invoke(PathOf(name));
}
