using System.Text.Json;

namespace Engine.Platform;

public sealed record ReminderChannel(string Id, string Name, string Description);

public sealed record Reminder(int Id, ReminderChannel Channel, string Title, string Text, DateTimeOffset Due);

/// <summary>
/// Notifications kept in the data folder. Each is shown once, when it is due while the game runs. They are read when first
/// asked for, so that making the platform touches no file.
/// </summary>
public sealed class Reminders
{
    private const string FileName = "reminders.json";

    private readonly StoredFile file;
    private readonly TimeProvider clock;
    private readonly Action<Reminder>? show;
    private List<Reminder>? loaded;

    internal Reminders(IStorage storage, TimeProvider clock, Action<Reminder>? show) =>
        (file, this.clock, this.show) = (new StoredFile(storage, FileName), clock, show);

    public IReadOnlyList<Reminder> Pending => Kept;

    private List<Reminder> Kept => loaded ??= Load();

    /// <summary>Replaces any reminder with the same id. False when it is not stored and lasts for this run only.</summary>
    public bool Schedule(Reminder reminder)
    {
        Kept.RemoveAll(other => other.Id == reminder.Id);
        Kept.Add(reminder);
        return TrySave();
    }

    internal void ShowDue()
    {
        for (var i = Kept.Count - 1; i >= 0; i--)
        {
            var reminder = Kept[i];
            if (reminder.Due > clock.GetUtcNow())
                continue;

            Kept.RemoveAt(i);
            TrySave();
            show?.Invoke(reminder);
        }
    }

    private static bool IsWhole(Reminder reminder) => reminder is { Channel: not null, Title: not null, Text: not null };

    /// <summary>A file that cannot be read is left as it is until the next run, and the reminders of this one are not kept.</summary>
    private List<Reminder> Load()
    {
        try
        {
            var stored = file.Read() is { } json ? JsonSerializer.Deserialize<Reminder?[]>(json) : null;
            return [.. (stored ?? []).OfType<Reminder>().Where(IsWhole)];
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || exception.IsStorageFailure())
        {
            EngineConsole.Warning($"Unable to read {FileName}: {exception.Message}");
            return [];
        }
    }

    private bool TrySave()
    {
        try
        {
            file.Write(JsonSerializer.SerializeToUtf8Bytes(Kept));
            return true;
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            EngineConsole.Warning($"Unable to write to {FileName}: {exception.Message}");
            return false;
        }
    }
}
