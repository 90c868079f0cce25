namespace Engine.Platform;

public sealed class FolderStorage(string folder) : IStorage
{
    /// <summary>What the system says when a name is taken: EEXIST on Unix, or a file that exists on Windows.</summary>
    private static readonly int[] TakenCodes = [17, unchecked((int)0x80070050), unchecked((int)0x800700B7)];

    public string PathOf(string name) =>
        name == Path.GetFileName(name)
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"\"{name}\" is not a file name.");

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name, int maxBytes = int.MaxValue)
    {
        // The length comes from the open file, not from a look at its name, which may fail where the open does not.
        using var file = File.OpenRead(PathOf(name));
        if (file.Length > maxBytes)
            throw new InvalidDataException($"{PathOf(name)} holds more than {maxBytes} bytes.");

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(folder);
        File.AppendAllBytes(PathOf(name), bytes);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public bool MoveIfFree(string from, string to)
    {
        // The runtime's own move without overwriting renames, replacing the file, once a look has not found it. Only
        // making the name is refused by the system itself, so the name is made first, and the file takes the place of that
        // empty one. When the move fails, the file is still where it was.
        try
        {
            new FileStream(PathOf(to), FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException exception) when (TakenCodes.Contains(exception.HResult))
        {
            return false;
        }

        try
        {
            Move(from, to);
            return true;
        }
        catch
        {
            TryDelete(to);
            throw;
        }
    }

    private void TryDelete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            EngineConsole.Warning($"Unable to remove {PathOf(name)}: {exception.Message}");
        }
    }
}
