using Engine.Platform;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Data.Signals;
using Runtime;

namespace Tests.Game.Data;

public sealed class PlayerDataServiceTests : PlayerDataTest
{
    private readonly FlakyStorage flaky;

    public PlayerDataServiceTests() => flaky = new FlakyStorage(Storage);

    private PlayerDataService Service => Get<PlayerDataService>();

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
        StartOnFlakyStorage();
        flaky.Operations = 0;
        Service.SaveLocal();

        foreach (var failing in Enumerable.Range(1, flaky.Operations))
        {
            var before = Data.Currency.Soft++;
            (flaky.Operations, flaky.Fails) = (0, operation => operation == failing);

            Service.SaveLocal();
            ShouldHaveLoggedError("Local save failed!");
            Saved.Currency.Soft.ShouldBe(before);

            Service.SaveLocal();
            Saved.Currency.Soft.ShouldBe(before + 1);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_read_that_fails_is_tried_for_a_second_and_then_stops_the_start_leaving_the_file_alone(int failures, bool loads)
    {
        var file = SaveCodec.Encode(new PlayerData { Currency = { Soft = 7 } });
        Storage.Write(SaveFile.Name, file);
        flaky.Fails = operation => operation <= failures;
        BuildServices(more: builder => builder.Instance<IStorage>(flaky));
        var started = Clock.GetUtcNow();

        var load = Service.LoadPlayerDataGameStart();

        if (loads)
        {
            Finish(load).Currency.Soft.ShouldBe(7);
            Storage.Files.Keys.ShouldBe([SaveFile.Name]);
            return;
        }

        var failure = Should.Throw<UnreadableSaveException>(() => Finish(load));
        (failure.Path, failure.Reason).ShouldBe((SaveFile.Name, "The disk is unwell"));
        (Clock.GetUtcNow() - started).TotalSeconds.ShouldBeInRange(0.99, 1.2);
        Publish(new ApplicationPausedSignal(true));
        Storage.Files.Keys.ShouldBe([SaveFile.Name]);
        Storage.Read(SaveFile.Name).ShouldBe(file);
    }

    [Fact]
    public void A_file_that_cannot_be_moved_aside_is_not_written_over_for_the_rest_of_the_run()
    {
        flaky.Fails = operation => operation > 2;
        StartOnFlakyStorage(new PlayerData { Version = 4, Currency = { Soft = 7 } });

        flaky.Fails = _ => false;
        Service.SaveLocal();

        ShouldHaveLoggedError("Local save failed!", times: 2);
        (Data.Currency.Soft, Saved.Currency.Soft).ShouldBe((1000, 7));
    }

    [Fact]
    public void Play_time_counts_neither_a_pause_nor_a_failed_save_twice()
    {
        StartOnFlakyStorage();
        Clock.Advance(TimeSpan.FromMinutes(1));
        flaky.Fails = _ => true;
        Service.SaveLocal();
        flaky.Fails = _ => false;

        Clock.Advance(TimeSpan.FromMinutes(2));
        Publish(new ApplicationPausedSignal(true));
        Clock.Advance(TimeSpan.FromHours(1));
        Publish(new ApplicationPausedSignal(false));
        Clock.Advance(TimeSpan.FromMinutes(4));
        Service.SaveGame();

        ShouldHaveLoggedError("Local save failed!");
        Saved.TotalPlayTime.ShouldBe(TimeSpan.FromMinutes(7));
    }

    [Fact]
    public void A_pause_before_the_load_writes_nothing()
    {
        BuildServices();

        Publish(new ApplicationPausedSignal(true));

        Storage.Files.ShouldBeEmpty();
    }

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

    private void StartOnFlakyStorage(PlayerData? save = null) =>
        StartGame(more: builder => builder.Instance<IStorage>(flaky), save: save);

    /// <summary>Fails the operations it is told to, counted from 1. A failing write leaves half of its bytes behind.</summary>
    private sealed class FlakyStorage(IStorage inner) : IStorage
    {
        public int Operations { get; set; }

        public Predicate<int> Fails { get; set; } = _ => false;

        private IStorage Next => Fails(++Operations) ? throw new IOException("The disk is unwell.") : inner;

        public string PathOf(string name) => name;

        public bool Exists(string name) => Next.Exists(name);

        public long SizeOf(string name) => Next.SizeOf(name);

        public byte[] Read(string name) => Next.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            inner.Write(name, bytes[..(bytes.Length / 2)]);
            Next.Write(name, bytes);
        }

        public void Append(string name, ReadOnlySpan<byte> bytes) => Next.Append(name, bytes);

        public void Move(string from, string to, bool overwrite) => Next.Move(from, to, overwrite);
    }
}
