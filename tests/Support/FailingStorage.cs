using Engine.Platform;

namespace Tests.Support;

/// <summary>A data folder in which every read fails as it does on a real disk, for a file the player may not read.</summary>
public sealed class FailingStorage(IStorage inner) : IStorage
{
    public const string Folder = "/home/player/Vorlo";

    public bool ReadsFail { get; set; }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public bool Exists(string name) => inner.Exists(name);

    public long SizeOf(string name) => Reading().SizeOf(name);

    public byte[] Read(string name) => Reading().Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => inner.Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => inner.Append(name, bytes);

    public void Move(string from, string to, bool overwrite) => inner.Move(from, to, overwrite);

    private IStorage Reading() =>
        ReadsFail ? throw new UnauthorizedAccessException("Access to the path is denied.", new IOException("Permission denied")) : inner;
}
