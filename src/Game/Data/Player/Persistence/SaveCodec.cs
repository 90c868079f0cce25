using Game.Data.Player.Entities;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Game.Data.Player.Persistence;

/// <summary>The save's bytes: MessagePack, in one LZ4 block from 64 bytes on. No length in a file is taken on trust.</summary>
public static class SaveCodec
{
    /// <summary>For the file and for what it unpacks to. A real save stays below a kilobyte.</summary>
    public const int MaxBytes = 1 << 20;

    private const int MaxArrayLength = 4096;
    private const int MaxDepth = 32;

    private static readonly MessagePackSerializerOptions Writing =
        MessagePackSerializerOptions.Standard.WithCompression(MessagePackCompression.Lz4Block);

    private static readonly MessagePackSerializerOptions Reading =
        Writing.WithResolver(CompositeResolver.Create(new BoundedFormatter()));

    public static byte[] Encode(PlayerData data) => MessagePackSerializer.Serialize(data, Writing);

    /// <returns>None for a file that holds only nil.</returns>
    /// <exception cref="MessagePackSerializationException">The bytes are damaged or ask for too much.</exception>
    public static PlayerData? Decode(ReadOnlyMemory<byte> file)
    {
        try
        {
            RequireSaneLength(Math.Max(file.Length, UnpackedLength(new MessagePackReader(file))));
            return MessagePackSerializer.Deserialize<PlayerData?>(file, Reading);
        }
        catch (Exception exception) when (exception is EndOfStreamException or OverflowException)
        {
            throw new MessagePackSerializationException("The save's envelope is damaged.", exception);
        }
    }

    private static void RequireSaneLength(long bytes) => Require(bytes <= MaxBytes, "The save is too large.");

    /// <summary>What either form of the compressed envelope claims to hold; 0 for a plain payload.</summary>
    private static long UnpackedLength(MessagePackReader reader)
    {
        var (blocks, envelope) = reader.NextMessagePackType == MessagePackType.Array
            ? (reader.ReadArrayHeader() - 1, ReservedExtensionTypeCodes.Lz4BlockArray)
            : (1, ReservedExtensionTypeCodes.Lz4Block);
        if (blocks < 0 || reader.NextMessagePackType != MessagePackType.Extension ||
            reader.ReadExtensionFormatHeader().TypeCode != envelope)
            return 0;

        var length = 0L;
        for (var i = 0; i < blocks; i++)
            length += reader.ReadUInt32();
        return length;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new MessagePackSerializationException(complaint);
    }

    /// <summary>Walks the unpacked payload once, before anything is allocated for it.</summary>
    [ExcludeFormatterFromSourceGeneratedResolver]
    private sealed class BoundedFormatter : IMessagePackFormatter<PlayerData?>
    {
        private readonly IMessagePackFormatter<PlayerData?> plain = Writing.Resolver.GetFormatterWithVerify<PlayerData?>();

        public void Serialize(ref MessagePackWriter writer, PlayerData? value, MessagePackSerializerOptions options) =>
            plain.Serialize(ref writer, value, Writing);

        public PlayerData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
        {
            var scout = reader.CreatePeekReader();
            Walk(ref scout, depth: 0);
            return plain.Deserialize(ref reader, Writing);
        }

        private static void Walk(ref MessagePackReader reader, int depth)
        {
            var type = reader.NextMessagePackType;
            if (type is not (MessagePackType.Array or MessagePackType.Map))
            {
                reader.Skip();
                return;
            }

            var children = type == MessagePackType.Array ? reader.ReadArrayHeader() : 2L * reader.ReadMapHeader();
            Require(children <= MaxArrayLength && depth < MaxDepth, "A list in the save is too long or nested too deeply.");
            for (var i = 0; i < children; i++)
                Walk(ref reader, depth + 1);
        }
    }
}
