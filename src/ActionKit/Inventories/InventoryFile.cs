using System.Text.Json;
using System.Text.Json.Serialization;
using Engine;
using Engine.Platform;
using Engine.Resources;

namespace ActionKit.Inventories;

/// <summary>
/// An inventory's save: a JSON array with the id and quantity of each slot, or null for an empty one. Written before any
/// read, it replaces whatever file stands there.
/// </summary>
internal sealed class InventoryFile(IStorage storage, string name)
{
    private readonly StoredFile file = new(storage, name);
    private SavedStack?[]? lastWritten;

    /// <summary>
    /// A failure of the storage reaches the caller, and leaves the earlier save whole for the next write to catch up on. After
    /// a read that failed, every write fails.
    /// </summary>
    public void Write(InventoryItem?[] content)
    {
        var stacks = Array.ConvertAll(content, item => item is null ? null : new SavedStack(item.Id, item.Quantity));

        // Each write waits for the disk, and most saves find nothing changed.
        if (lastWritten is not null && lastWritten.SequenceEqual(stacks))
            return;

        file.Write(JsonSerializer.SerializeToUtf8Bytes(stacks, InventoryJson.Default.SavedStackArray));
        lastWritten = stacks;
    }

    /// <summary>Items that the game no longer has are left out.</summary>
    public bool TryRead(InventoryItem?[] content)
    {
        try
        {
            if (file.Read() is not { } json
                || JsonSerializer.Deserialize(json, InventoryJson.Default.SavedStackArray) is not { } stacks)
                return false;

            for (var i = 0; i < content.Length; i++)
                content[i] = Restore(stacks.ElementAtOrDefault(i));
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsStorageFailure())
        {
            EngineConsole.Error($"Unable to load {file.Path}: {exception.Message}");
            return false;
        }
    }

    private static InventoryItem? Restore(SavedStack? stack) =>
        stack is { Quantity: > 0 } && ResourceCatalog.Current.Load<InventoryItem>(InventoryItem.PathOf(stack.Id)) is { } item
            ? item with { Quantity = Math.Min(stack.Quantity, item.MaximumStack) }
            : null;
}

internal sealed record SavedStack(string Id, int Quantity);

[JsonSerializable(typeof(SavedStack?[]))]
internal sealed partial class InventoryJson : JsonSerializerContext;
