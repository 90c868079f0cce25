/*
 * Checks reminders, file storage and the analytics log that the platform services offer. Tests
 * that need no real files use storage in memory and a clock moved by hand. The others work in a
 * temporary folder of their own, which they delete even when they fail. A restart is played by
 * making new services over the same storage, so that only what was stored carries over.
 */
using System.Diagnostics;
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
        // Each call is a whole run of the game: new services, one step and disposal.
        void RunAFrame()
        {
            using var loop = new GameLoop(new PlatformServices(storage, clock, reminder => shown.Add(reminder.Title)), seed: 0);
            loop.Step(0.01f);
        }

        var reminder = new Reminder(1, new ReminderChannel("id", "name", ""), "old", "", clock.UtcNow.AddHours(1));
        var reminders = new PlatformServices(storage, clock).Reminders;
        reminders.Schedule(reminder);
        // The same id is scheduled twice, and the later one takes the place of the earlier, so
        // only "new" is shown.
        reminders.Schedule(reminder with { Title = "new" });

        RunAFrame();
        shown.ShouldBeEmpty();

        clock.Advance(TimeSpan.FromHours(2));
        RunAFrame();
        // The second run after the due time must stay silent, which holds only if the first one
        // stored that the reminder was shown.
        RunAFrame();
        shown.ShouldBe(["new"]);
    }

    /// <summary>A host may make the platform before the data folder is its own, and wait for the folder at its first use.</summary>
    [Fact]
    public void Making_the_platform_touches_no_file_until_the_reminders_are_asked_for()
    {
        var disk = new FailingStorage(storage);

        var reminders = new PlatformServices(disk, clock).Reminders;

        disk.Calls.ShouldBe(0);
        // Asking for the pending reminders is the first use, and it costs a single call to the
        // storage.
        reminders.Pending.ShouldBeEmpty();
        disk.Calls.ShouldBe(1);
    }

    [Theory]
    [InlineData("a read that fails")]
    [InlineData("a file too large to read")]
    public void Reminders_that_could_not_be_read_are_not_written_over_in_that_run(string fault)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new FolderStorage(root.FullName);
            var channel = new ReminderChannel("id", "name", "");
            new PlatformServices(disk, clock).Reminders.Schedule(new Reminder(1, channel, "kept", "", clock.UtcNow.AddHours(1)));
            var file = new FileInfo(disk.PathOf("reminders.json"));
            if (fault == "a file too large to read")
            {
                using var sparse = file.OpenWrite();
                // Three gibibytes are more than one byte array can hold. Only the length is set
                // and no content is written, so the reminder at the start of the file stays as it
                // was.
                sparse.SetLength(3L << 30);
            }

            // Taken after the file has been stretched and closed. The length and the first 4096
            // bytes stand for the whole, as the file may be too large to compare in full.
            var (length, start) = (file.Length, StartOf(file));

            var reminders = new PlatformServices(new FailingStorage(disk) { ReadsFail = fault == "a read that fails" }, clock)
                .Reminders;

            // The answer is false because nothing was stored, yet the reminder still counts as
            // pending for this run.
            reminders.Schedule(new Reminder(2, channel, "new", "", clock.UtcNow.AddHours(1))).ShouldBeFalse();
            reminders.Pending.Select(reminder => reminder.Title).ShouldBe(["new"]);
            // FileInfo keeps the length it has once read, so without this the old value would be
            // compared with itself.
            file.Refresh();
            file.Length.ShouldBe(length);
            StartOf(file).ShouldBe(start);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("free", true)]
    [InlineData("a file", false)]
    [InlineData("a folder", false)]
    [InlineData("no file to move", false)]
    public void A_move_to_a_free_name_on_a_real_disk_replaces_nothing_and_leaves_nothing_behind(string target, bool moves)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new FolderStorage(root.FullName);
            if (target != "no file to move")
                disk.Write("draft", [1]);
            if (target == "a file")
                disk.Write("save", [2]);
            if (target == "a folder")
                root.CreateSubdirectory("save");

            // A missing source is an error, while a taken name is an ordinary answer of false.
            if (target == "no file to move")
                Should.Throw<FileNotFoundException>(() => disk.MoveIfFree("draft", "save"));
            else
                disk.MoveIfFree("draft", "save").ShouldBe(moves);

            // Compares everything in the folder, so that a leftover helper file would fail the
            // test as well. When the name is taken, the draft has to stay.
            root.GetFileSystemInfos().Select(entry => entry.Name).Order().ShouldBe(target switch
            {
                "free" => ["save"],
                "no file to move" => [],
                _ => ["draft", "save"],
            });
            if (target == "a file")
                disk.Read("save").ShouldBe([2]);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("a second name of the save")]
    [InlineData("a link to a file outside the folder")]
    public void A_draft_shares_its_file_with_nothing_that_stood_under_its_name(string standing)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var folder = root.CreateSubdirectory("data");
            var disk = new FolderStorage(folder.FullName);
            disk.WriteAtomically("save", [1]);
            var outside = Path.Combine(root.FullName, "outside");
            File.WriteAllBytes(outside, [9]);
            // A hard link gives the saved data a second name, so writing straight into the draft
            // would change the save before the draft had taken its place.
            if (standing == "a second name of the save")
                Process.Start("ln", [disk.PathOf("save"), disk.PathOf("save.tmp")]).WaitForExit();
            else
                File.CreateSymbolicLink(disk.PathOf("save.tmp"), outside);

            // The draft's name is already taken, by a link to the save or to the outside file. The
            // write must get rid of that link instead of writing through it.
            disk.WriteAtomically("save", [2]);

            folder.GetFileSystemInfos().Select(entry => entry.Name).ShouldBe(["save"]);
            disk.Read("save").ShouldBe([2]);
            File.ReadAllBytes(outside).ShouldBe([9]);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("read")]
    [InlineData("append")]
    [InlineData("remove if empty")]
    public async Task A_named_pipe_under_a_name_is_refused_at_once_and_left_as_it_is(string use)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new FolderStorage(root.FullName);
            Process.Start("mkfifo", [disk.PathOf("log")]).WaitForExit();
            // Chosen here but run later on another thread, so that a call that blocks cannot hold
            // up the test itself.
            Action open = use switch
            {
                "read" => () => disk.Read("log"),
                "append" => () => disk.Append("log", [1]),
                _ => () => disk.RemoveIfEmpty("log"),
            };

            // Nothing opens the other end, so an open that waits for it never returns.
            await Task.Run(() => Should.Throw<NotAFileException>(open))
                .WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

            root.GetFileSystemInfos().Select(entry => entry.Name).ShouldBe(["log"]);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_analytics_log_stays_bounded_and_every_line_is_whole()
    {
        var analytics = new PlatformServices(storage, clock).Analytics;

        // The value is passed as finished JSON, quotes included. 200 reports of over 10,000 bytes
        // make about 2 MB, well above the limit of 1,048,576 bytes checked below.
        for (var i = 0; i < 200; i++)
            analytics.Report("event", $"\"{new string('x', 10_000)}\"");

        // Sums all files in the storage, so that older entries moved to another file would count
        // too. The lower bound shows that making room does not throw nearly everything away.
        storage.Files.Values.Sum(bytes => bytes.Length).ShouldBeInRange(500_000, 1024 * 1024);
        // A line cut in the middle would not parse, so this also shows that trimming happens only
        // between lines.
        foreach (var line in Encoding.UTF8.GetString(storage.Read("analytics.jsonl")).TrimEnd().Split('\n'))
            JsonDocument.Parse(line).RootElement.GetProperty("event").GetString().ShouldBe("event");
    }

    private static byte[] StartOf(FileInfo file)
    {
        using var stream = file.OpenRead();
        var start = new byte[4096];
        // One read may return less than was asked for, so this reads on until 4096 bytes or the
        // end of the file, and a shorter file gives a shorter array.
        return start[..stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)];
    }
}
