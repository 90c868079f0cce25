namespace Engine.Platform;

public sealed class FolderStorage(string folder) : IStorage
{
    public string PathOf(string name) =>
        name == Path.GetFileName(name)
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"\"{name}\" is not a file name.");

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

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

    public void Move(string from, string to, bool overwrite) => File.Move(PathOf(from), PathOf(to), overwrite);
}
