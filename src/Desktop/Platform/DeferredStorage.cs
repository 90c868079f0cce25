using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The data folder's storage before the folder is held: each call waits until it is, so that the game can start beside the
/// claim and still read and write nothing before it. Where the claim fails, every call fails with its reason.
/// </summary>
internal sealed class DeferredStorage(Task<IStorage> folder) : IStorage
{
    private IStorage Folder => folder.GetAwaiter().GetResult();

    public string PathOf(string name) => Folder.PathOf(name);

    public bool Exists(string name) => Folder.Exists(name);

    public long SizeOf(string name) => Folder.SizeOf(name);

    public byte[] Read(string name, int maxBytes = int.MaxValue) => Folder.Read(name, maxBytes);

    public void Write(string name, ReadOnlySpan<byte> bytes) => Folder.Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => Folder.Append(name, bytes);

    public void Move(string from, string to) => Folder.Move(from, to);

    public bool MoveIfFree(string from, string to) => Folder.MoveIfFree(from, to);

    public bool RemoveIfEmpty(string name) => Folder.RemoveIfEmpty(name);
}
