using System.Text;
using System.Text.Json;
using Engine;
using Engine.Platform;

namespace Tests.Engine.Platform;

public sealed class PlatformTests
{
    private readonly MemoryStorage storage = new();
    private readonly ManualClock clock = new();

    [Fact]
    public void A_reminder_survives_restarts_and_is_shown_once_when_due()
    {
        List<string> shown = [];
        void RunAFrame()
        {
            using var loop = new GameLoop(new PlatformServices(storage, clock, reminder => shown.Add(reminder.Title)), seed: 0);
            loop.Step(0.01f);
        }

        var reminder = new Reminder(1, new ReminderChannel("id", "name", ""), "old", "", clock.UtcNow.AddHours(1));
        var reminders = new PlatformServices(storage, clock).Reminders;
        reminders.Schedule(reminder);
        reminders.Schedule(reminder with { Title = "new" });

        RunAFrame();
        shown.ShouldBeEmpty();

        clock.Advance(TimeSpan.FromHours(2));
        RunAFrame();
        RunAFrame();
        shown.ShouldBe(["new"]);
    }

    [Fact]
    public void Reminders_that_could_not_be_read_are_not_written_over_in_that_run()
    {
        var channel = new ReminderChannel("id", "name", "");
        new PlatformServices(storage, clock).Reminders.Schedule(new Reminder(1, channel, "kept", "", clock.UtcNow.AddHours(1)));
        var stored = storage.Read("reminders.json");

        var reminders = new PlatformServices(new FailingStorage(storage) { ReadsFail = true }, clock).Reminders;

        reminders.Schedule(new Reminder(2, channel, "new", "", clock.UtcNow.AddHours(1))).ShouldBeFalse();
        reminders.Pending.Select(reminder => reminder.Title).ShouldBe(["new"]);
        storage.Read("reminders.json").ShouldBe(stored);
    }

    [Fact]
    public void The_analytics_log_stays_bounded_and_every_line_is_whole()
    {
        var analytics = new PlatformServices(storage, clock).Analytics;

        for (var i = 0; i < 200; i++)
            analytics.Report("event", $"\"{new string('x', 10_000)}\"");

        storage.Files.Values.Sum(bytes => bytes.Length).ShouldBeInRange(500_000, 1024 * 1024);
        foreach (var line in Encoding.UTF8.GetString(storage.Read("analytics.jsonl")).TrimEnd().Split('\n'))
            JsonDocument.Parse(line).RootElement.GetProperty("event").GetString().ShouldBe("event");
    }
}
