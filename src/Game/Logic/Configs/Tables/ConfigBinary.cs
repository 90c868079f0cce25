using System.Buffers;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Game.Logic.Configs.Tables;

/// <summary>
/// The shipped form of the tables: a MessagePack map from table name to [offset, length], then each table as an array of
/// rows, plain or LZ4-compressed. A row is a map keyed by property name. Offsets count from the end of the map.
/// </summary>
public sealed class ConfigBinary : IRowSource
{
    // The rows' formatters are generated with the code, which spares the start of the game writing and compiling them. They
    // set every property, so a text or list that a row leaves out arrives as null, and the rows turn that into an empty one.
    private static readonly MessagePackSerializerOptions Plain = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create([new StringInterningFormatter()], [StandardResolver.Instance]));

    private static readonly MessagePackSerializerOptions Compressed = Plain.WithCompression(MessagePackCompression.Lz4Block);

    private readonly Dictionary<string, (int Offset, int Length)> header;
    private readonly ReadOnlyMemory<byte> payloads;

    public ConfigBinary(ReadOnlyMemory<byte> bytes)
    {
        header = MessagePackSerializer.Deserialize<Dictionary<string, (int, int)>?>(bytes, Plain, out var headerLength)
            ?? throw new MessagePackSerializationException("The config database has no header.");
        payloads = bytes[headerLength..];
    }

    public static byte[] Write(IEnumerable<IConfigTable> tables)
    {
        var header = new Dictionary<string, (int, int)>();
        var payloads = new ArrayBufferWriter<byte>();
        foreach (var table in tables)
        {
            var (rows, offset) = (table.Rows, payloads.WrittenCount);
            MessagePackSerializer.Serialize(rows.GetType(), payloads, rows, Compressed);
            header.Add(table.Name, (offset, payloads.WrittenCount - offset));
        }

        return [.. MessagePackSerializer.Serialize(header, Plain), .. payloads.WrittenSpan];
    }

    public IEnumerable<TRow> Read<TRow>(string tableName) where TRow : class => header.TryGetValue(tableName, out var place)
        ? MessagePackSerializer.Deserialize<TRow?[]>(payloads.Slice(place.Offset, place.Length), Compressed).OfType<TRow>()
        : [];
}
