/*
 * Tests loading and saving of the player file when storage fails, lies, or holds old or damaged
 * data. Most tests put a file directly into the in-memory storage, let the service work through a
 * wrapper that can fail chosen calls, and then inspect the in-memory storage again. Building the
 * services alone does not load, so a test can catch a failing load itself; starting the game loads
 * and then saves. A shared theme is that a file the service could not use must stay in place or be
 * set aside unchanged.
 */
using Engine.Platform;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Data.Signals;
using Runtime;

namespace Tests.Game.Data;

public sealed class PlayerDataServiceTests : PlayerDataTest
{
    /// <summary>
    /// Wraps the same in-memory storage the tests use directly, so arranging and checking files
    /// there neither counts as a call nor fails.
    /// </summary>
    private readonly FailingStorage disk;

    public PlayerDataServiceTests() => disk = new FailingStorage(Storage);

    private PlayerDataService Service => Get<PlayerDataService>();

    /// <summary>
    /// Version 4 is replaced by a new game with 1000 soft; 5 and the newer 6 load with their 7. The
    /// first backup name is already taken by a file containing 42, so the old save must go to the
    /// second name and leave the first as it was.
    /// </summary>
    [Theory]
    [InlineData(4, true, 1000)]
    [InlineData(5, false, 7)]
    [InlineData(6, false, 7)]
    public void Only_an_older_version_is_replaced_and_never_over_an_earlier_backup(int version, bool replaced, long soft)
    {
        var file = SaveCodec.Encode(new PlayerData { Version = version, Currency = { Soft = 7 } });
        Storage.Write(SaveFile.Name, file);
        Storage.Write(SaveFile.SetAsideName(1), [42]);
        BuildServices();
        var loads = Heard<PlayerDataLoadedSignal>();

        Finish(Service.LoadPlayerDataGameStart());

        loads.ShouldBe([new(Data, FirstLoad: replaced)]);
        Saved.Currency.Soft.ShouldBe(soft);
        Storage.Read(SaveFile.SetAsideName(1)).ShouldBe([42]);
        Storage.Files.GetValueOrDefault(SaveFile.SetAsideName(2)).ShouldBe(replaced ? file : null);
    }

    [Fact]
    public void Whichever_operation_of_a_save_fails_the_old_state_stays_and_the_next_save_catches_up()
    {
        StartOnFailingDisk();
        // A clean save counts its storage operations, so the loop below covers each of them even
        // if their number changes. The range reads this count once, before the loop resets it.
        disk.Calls = 0;
        Service.SaveLocal();

        foreach (var failing in Enumerable.Range(1, disk.Calls))
        {
            // The increment leaves the previous amount in the variable, which is what the file
            // must still hold after the failure. Call numbers restart at 0 for the failing save
            // but not for the following one, so the chosen number does not come up again and the
            // second save succeeds.
            var before = Data.Currency.Soft++;
            (disk.Calls, disk.Fails) = (0, (call, _) => call == failing);

            Service.SaveLocal();
            ShouldHaveLoggedError("Local save failed!");
            Saved.Currency.Soft.ShouldBe(before);

            Service.SaveLocal();
            Saved.Currency.Soft.ShouldBe(before + 1);
        }
    }

    /// <summary>
    /// Up to five reads are made: four failures still load on the fifth, while five end the start
    /// after about one second of the test clock.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_read_that_fails_is_tried_for_a_second_and_then_stops_the_start_leaving_the_file_alone(int failures, bool loads)
    {
        var file = SaveCodec.Encode(new PlayerData { Currency = { Soft = 7 } });
        Storage.Write(SaveFile.Name, file);
        disk.Fails = (call, _) => call <= failures;
        BuildServices(more: builder => builder.Instance<IStorage>(disk));
        var started = Clock.GetUtcNow();

        var load = Service.LoadPlayerDataGameStart();

        if (loads)
        {
            Finish(load).Currency.Soft.ShouldBe(7);
            Storage.Files.Keys.ShouldBe([SaveFile.Name]);
            return;
        }

        var failure = Should.Throw<UnreadableSaveException>(() => Finish(load));
        (failure.Path, failure.Reason).ShouldBe((disk.PathOf(SaveFile.Name), "Input/output error"));
        (Clock.GetUtcNow() - started).TotalSeconds.ShouldBeInRange(0.99, 1.2);
        // A pause normally saves. After a failed load it must not, or an empty new game would
        // overwrite the file that could not be read.
        Publish(new ApplicationPausedSignal(true));
        Storage.Files.Keys.ShouldBe([SaveFile.Name]);
        Storage.Read(SaveFile.Name).ShouldBe(file);
    }

    /// <summary>
    /// With four missed reads the fifth finds the file. With five the save counts as missing and a
    /// new game of 1000 begins, but the write still moves the existing file aside instead of
    /// replacing it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_save_is_never_written_over_on_the_word_of_a_look_or_of_a_read_that_misses_it(int missedReads, bool loads)
    {
        var file = SaveCodec.Encode(new PlayerData { Currency = { Soft = 7 } });
        Storage.Write(SaveFile.Name, file);
        disk.LooksLie = true;
        (disk.Fails, disk.Error) = ((call, _) => call <= missedReads, path => new FileNotFoundException(null, path));

        StartOnFailingDisk();

        Saved.Currency.Soft.ShouldBe(loads ? 7 : 1000);
        Storage.Files.GetValueOrDefault(SaveFile.SetAsideName(1)).ShouldBe(loads ? null : file);
    }

    /// <summary>
    /// The extra second protects a returning player whose file is briefly invisible. A folder
    /// without signs of an earlier run skips the wait, so a real first start is immediate.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_missing_save_is_looked_for_again_only_where_the_folder_shows_an_earlier_run(bool earlierRun, double waited)
    {
        BuildServices(more: builder => builder.Instance(new StorageHistory(earlierRun)));
        var started = Clock.GetUtcNow();

        Finish(Service.LoadPlayerDataGameStart());

        (Clock.GetUtcNow() - started).TotalSeconds.ShouldBe(waited, tolerance: 0.05);
        Saved.Currency.Soft.ShouldBe(1000);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(0, SaveCodec.MaxBytes + 1)]
    public void A_damaged_or_too_large_save_is_set_aside_byte_for_byte_even_where_looks_lie_or_the_first_move_fails(
        int failedMoves, int length)
    {
        // Both lengths must end the same way: 3 bytes that cannot be decoded, and a file one byte
        // over the size limit.
        var damaged = Enumerable.Repeat((byte)0xc1, length).ToArray();
        Storage.Write(SaveFile.Name, damaged);
        disk.LooksLie = true;
        // Counts just the calls that touch the save's own name after the first read, because the
        // increment is reached last in the condition. With one failed move, the save at start
        // fails and the damaged file stays; the explicit save then moves it.
        var moves = 0;
        // The first call is the read; each later one on the save's own name moves it aside.
        disk.Fails = (call, name) => call > 1 && name == SaveFile.Name && ++moves <= failedMoves;

        StartOnFailingDisk();
        if (failedMoves > 0)
        {
            ShouldHaveLoggedError("Local save failed!");
            Storage.Files.Keys.ShouldNotContain(SaveFile.SetAsideName(1));
            Storage.Read(SaveFile.Name).ShouldBe(damaged);
            Service.SaveLocal();
        }

        ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
        Storage.Read(SaveFile.SetAsideName(1)).ShouldBe(damaged);
        Saved.Currency.Soft.ShouldBe(1000);
    }

    /// <summary>
    /// The file is written but the sync after it fails, so the start and both later saves each
    /// report an error, three in all. The file must still be recognised as the player's own:
    /// setting it aside on the next save would leave a second file. The amounts, 7 + 1 and 1000 +
    /// 1, show that the last write arrived.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_whose_folder_cannot_be_synced_fails_but_stays_the_players_own(bool veteran)
    {
        disk.FolderSyncsFail = true;

        StartOnFailingDisk(veteran ? new PlayerData { Currency = { Soft = 7 } } : null);
        Service.SaveLocal();
        Data.Currency.Soft++;
        Service.SaveLocal();

        ShouldHaveLoggedError("Local save failed!", times: 3);
        Service.IsFailingToSave.CurrentValue.ShouldBeTrue();
        Storage.Files.Keys.ShouldBe([SaveFile.Name]);
        Saved.Currency.Soft.ShouldBe(veteran ? 8 : 1001);
    }

    /// <summary>
    /// Zero bytes hold nothing worth keeping, so the single file left in the folder is the new
    /// save, not a backup beside it.
    /// </summary>
    [Fact]
    public void An_empty_save_that_a_crash_left_on_a_real_disk_is_removed_not_set_aside()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllBytes(Path.Combine(root.FullName, SaveFile.Name), []);

            StartGame(more: builder => builder.Instance<IStorage>(new FolderStorage(root.FullName)));

            ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
            Directory.GetFiles(root.FullName).Select(Path.GetFileName).ShouldBe([SaveFile.Name]);
            SaveCodec.Decode(File.ReadAllBytes(Path.Combine(root.FullName, SaveFile.Name)))!.Currency.Soft.ShouldBe(1000);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_fault_that_is_not_a_damaged_file_stops_the_start_and_changes_nothing()
    {
        var file = SaveCodec.Encode(new PlayerData { Currency = { Soft = 7 } });
        Storage.Write(SaveFile.Name, file);
        (disk.Fails, disk.Error) = ((call, _) => call == 1, _ => new InvalidOperationException("Out of order."));
        BuildServices(more: builder => builder.Instance<IStorage>(disk));

        var failure = Should.Throw<UnreadableSaveException>(() => Finish(Service.LoadPlayerDataGameStart()));

        failure.Reason.ShouldBe("Out of order");
        ShouldHaveLoggedError("Unable to load local player save.");
        Publish(new ApplicationPausedSignal(true));
        Storage.Files.Keys.ShouldBe([SaveFile.Name]);
        Storage.Read(SaveFile.Name).ShouldBe(file);
    }

    /// <summary>
    /// 1 minute before the failed save, 2 before the pause and 4 after it make 7. The hour in the
    /// pause is left out, and the first minute must be neither lost nor added again by the next
    /// successful save.
    /// </summary>
    [Fact]
    public void Play_time_counts_neither_a_pause_nor_a_failed_save_twice()
    {
        // Starting from an existing save avoids the one-second search for a missing file, which
        // would count as play time.
        StartOnFailingDisk(new PlayerData());
        Clock.Advance(TimeSpan.FromMinutes(1));
        disk.Fails = (_, _) => true;
        Service.SaveLocal();
        disk.Fails = (_, _) => false;

        Clock.Advance(TimeSpan.FromMinutes(2));
        Publish(new ApplicationPausedSignal(true));
        Clock.Advance(TimeSpan.FromHours(1));
        Publish(new ApplicationPausedSignal(false));
        Clock.Advance(TimeSpan.FromMinutes(4));
        Service.SaveLocal();

        ShouldHaveLoggedError("Local save failed!");
        Saved.TotalPlayTime.ShouldBe(TimeSpan.FromMinutes(7));
    }

    /// <summary>
    /// Before a load there is no player state worth keeping, and a write here could replace a save
    /// not yet read.
    /// </summary>
    [Fact]
    public void A_pause_before_the_load_writes_nothing()
    {
        BuildServices();

        Publish(new ApplicationPausedSignal(true));

        Storage.Files.ShouldBeEmpty();
    }

    /// <summary>
    /// The folder does not exist yet, so the storage has to create it. Exactly one file may remain,
    /// with no temporary file left over from writing.
    /// </summary>
    [Fact]
    public void A_first_start_on_a_real_disk_needs_no_folder_and_leaves_only_the_save()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var folder = Path.Combine(root.FullName, "new");

            StartGame(more: builder => builder.Instance<IStorage>(new FolderStorage(folder)));

            Directory.GetFiles(folder).Select(Path.GetFileName).ShouldBe([SaveFile.Name]);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_reason_that_a_real_disk_gives_for_an_unreadable_save_leaves_its_path_to_the_notice()
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            // A link that points to itself exists but cannot be opened, which gives a genuine read
            // error from the operating system. The reason must be that text alone, because the
            // exception carries the path separately.
            File.CreateSymbolicLink(Path.Combine(root.FullName, SaveFile.Name), SaveFile.Name);
            BuildServices(more: builder => builder.Instance<IStorage>(new FolderStorage(root.FullName)));

            var failure = Should.Throw<UnreadableSaveException>(() => Finish(Service.LoadPlayerDataGameStart()));

            failure.Reason.ShouldBe("Too many levels of symbolic links");
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Tests set the failure rules on the disk before calling this when the start itself should
    /// meet them, and afterwards when just later saves should.
    /// </summary>
    private void StartOnFailingDisk(PlayerData? save = null) =>
        StartGame(more: builder => builder.Instance<IStorage>(disk), save: save);
}
