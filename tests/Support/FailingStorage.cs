using Engine.Platform;

namespace Tests.Support;

/// <summary>
/// A data folder in which every read or every write fails as it does on a real disk: a file the player may not read, or a
/// full or read-only folder.
/// </summary>
public sealed class FailingStorage(IStorage inner) : IStorage
{
    public const string Folder = "/home/player/Vorlo";

    public bool ReadsFail { get; set; }

    public bool WritesFail { get; set; }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public bool Exists(string name) => inner.Exists(name);

    public long SizeOf(string name) => Reading().SizeOf(name);

    public byte[] Read(string name) => Reading().Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => Writing().Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => Writing().Append(name, bytes);

    public void Move(string from, string to, bool overwrite) => Writing().Move(from, to, overwrite);

    private IStorage Reading() => ReadsFail
        ? throw new UnauthorizedAccessException("Access to the path is denied.", new IOException("Permission denied"))
        : inner;

    private IStorage Writing() => WritesFail ? throw new IOException("No space left on device") : inner;
}
