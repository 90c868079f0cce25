using System.Buffers;
using System.Text.Json;

namespace Engine.Platform;

/// <summary>A log of one JSON object a line. A full file replaces the previous full one, so two at most are kept.</summary>
internal sealed class JsonLinesFile(IStorage storage, string name)
{
    public const int MaxBytes = 512 * 1024;

    private readonly Lock gate = new();

    /// <summary>Safe on any thread. A line that cannot be written is dropped: a log is not worth stopping the game for.</summary>
    public void Append(DateTimeOffset time, Action<Utf8JsonWriter> writeFields)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            writeFields(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        lock (gate)
        {
            try
            {
                // A look that is wrong costs a log only a bound overstepped or older lines lost early.
                if (storage.Exists(name) && storage.SizeOf(name) + line.WrittenCount > MaxBytes)
                    storage.Move(name, name + ".old");
                storage.Append(name, line.WrittenSpan);
            }
            catch (Exception exception) when (exception.IsStorageFailure())
            {
                EngineConsole.Warning($"Unable to write to {name}: {exception.Message}");
            }
        }
    }
}
