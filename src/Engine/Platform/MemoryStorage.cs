namespace Engine.Platform;

/// <summary>A data folder that lasts as long as the object does.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public long SizeOf(string name) => Read(name).Length;

    public byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, ReadOnlySpan<byte> bytes) => Files[name] = [.. bytes];

    public void Append(string name, ReadOnlySpan<byte> bytes) => Files[name] = [.. Files.GetValueOrDefault(name, []), .. bytes];

    public void Move(string from, string to, bool overwrite)
    {
        if (!overwrite && Exists(to))
            throw new IOException($"{to} already exists.");

        Files[to] = Read(from);
        Files.Remove(from);
    }
}
