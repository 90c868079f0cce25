using Engine.Platform;

namespace Desktop.Platform;

/// <summary>
/// The data folder's storage before the folder is held: each call that touches the folder waits until the start has held
/// it or given up, so that the game can start beside the claim and still read and write nothing before it. Where the start
/// gives up, the folder is one that cannot be used: a look finds nothing, and every other touch fails as storage does.
/// Safe on any thread, and waits on no other thread's turn.
/// </summary>
public sealed class DeferredStorage(string path) : IStorage
{
    private readonly FolderStorage folder = new(path);

    /// <summary>None once the folder is held; else why it will not be.</summary>
    private readonly TaskCompletionSource<string?> claim = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private readonly TaskCompletionSource<string?> warning = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>What the player is to be told of the folder once it is held; none where it is not.</summary>
    public StorageWarning Warning => new(warning.Task);

    public void Hold(string? warning)
    {
        claim.SetResult(null);
        this.warning.SetResult(warning);
    }

    /// <param name="reason">The start's own, which it tells the player itself.</param>
    public void GiveUp(string reason)
    {
        claim.TrySetResult(reason);
        warning.TrySetResult(null);
    }

    /// <exception cref="IOException">The start gave up.</exception>
    private FolderStorage Folder => claim.Task.Result is { } reason
        ? throw new IOException($"The data folder {path} is not used in this run: {reason}")
        : folder;

    /// <summary>Known before the folder is held, as a message may need it whatever the claim's end.</summary>
    public string PathOf(string name) => folder.PathOf(name);

    public bool Exists(string name) => claim.Task.Result is null && folder.Exists(name);

    public long SizeOf(string name) => Folder.SizeOf(name);

    public byte[] Read(string name, int maxBytes = int.MaxValue) => Folder.Read(name, maxBytes);

    public void Write(string name, ReadOnlySpan<byte> bytes) => Folder.Write(name, bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => Folder.Append(name, bytes);

    public void Move(string from, string to) => Folder.Move(from, to);

    public bool MoveIfFree(string from, string to) => Folder.MoveIfFree(from, to);

    public bool RemoveIfEmpty(string name) => Folder.RemoveIfEmpty(name);
}
