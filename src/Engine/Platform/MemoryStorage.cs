/*
 * Stores each file as a byte array in a dictionary keyed by name, with sizes, moves and removals
 * all going through Read.
 */
namespace Engine.Platform;

/// <summary>A data folder that lasts as long as the object does.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public string PathOf(string name) => name;

    public bool Exists(string name) => Files.ContainsKey(name);

    public long SizeOf(string name) => Read(name).Length;

    public byte[] Read(string name, int maxBytes = int.MaxValue)
    {
        // A missing file throws here for SizeOf, Move and RemoveIfEmpty too, as an IOException
        // that IsStorageFailure recognises.
        var bytes = Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);
        return bytes.Length <= maxBytes ? bytes : throw new InvalidDataException($"{name} holds more than {maxBytes} bytes.");
    }

    public void Write(string name, ReadOnlySpan<byte> bytes) => Files[name] = [.. bytes];

    /// <summary>
    /// Builds a new array, so one returned by an earlier Read keeps its contents; a missing file
    /// counts as empty.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => Files[name] = [.. Files.GetValueOrDefault(name, []), .. bytes];

    public void Move(string from, string to)
    {
        // Read comes first: a missing source throws before the target is replaced.
        Files[to] = Read(from);
        Files.Remove(from);
    }

    public bool MoveIfFree(string from, string to)
    {
        if (Files.ContainsKey(to))
            return false;

        Move(from, to);
        return true;
    }

    public bool RemoveIfEmpty(string name) => Read(name).Length == 0 && Files.Remove(name);
}
