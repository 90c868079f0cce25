/*
 * Pins the save file's byte layout and checks how files from elsewhere, incomplete ones and
 * damaged ones are read. Expected and input files are written as hex text and turned into bytes,
 * and compressed blocks are unpacked by a small decoder at the end. Each loading test puts a file
 * in storage, starts the game or calls the load, and reads back the result. A usable file keeps
 * its values with gaps mended; an unusable one gives a fresh game and is kept under a backup name.
 */
using System.Buffers.Binary;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using Microsoft.Extensions.Logging;

namespace Tests.Game.Data;

/// <summary>The bytes are spelled out and unpacked by hand here, so that the serializer does not mark its own work.</summary>
public sealed class SaveFormatTests : PlayerDataTest
{
    private const string Noon2030 = "d6ff70dc8140";
    private const string MainText = "a44d61696e";

    // Every field holds a different value, so that two swapped keys cannot go unnoticed.
    private const string Foreign =
        $"9a {Noon2030} 93 01 02 03" +
        "99 04 05 c3 06 07 08 09 0a 91 92 0b 0c" +
        "06 d6ff00000001 cd0100" +
        "94 91 0d 92 ff fe 0e 91 92 0a 0f" +
        "91 91 96 94 91 a14b a14e a154 02 90 a14b c2 90 91 92 10 11" +
        "92 12 91 92 13 14" +
        "93 05 d6ff00000002 c3";

    /// <summary>
    /// Any change to field order, defaults or number widths breaks this test, and would also affect
    /// files that players already have.
    /// </summary>
    [Fact]
    public void A_first_start_writes_exactly_this_file()
    {
        // A new player is looked for a little while first, and that counts as play.
        var started = Clock.UtcNow;
        StartGame([
            new GadgetConfigData { Id = 12, Type = GadgetId.Emp },
            new GadgetConfigData { Id = 17, Type = GadgetId.Grenade },
        ]);

        // Taken after the start, because account creation and the save happen once the search for
        // an earlier file is over. The play time is the ticks spent in between: one second is
        // 10,000,000, which fits the eight hex digits.
        var now = Timestamp(Clock.UtcNow);
        var payload = Hex(
            $"9a {now} 93 cd03e8 00 00" +
            "99 00 00 c2 00 00 00 01 01 90" +
            $"05 {now} ce {(Clock.UtcNow - started).Ticks:x8}" +
            "94 90 92 0c 11 20 96 920801 920601 920301 920901 920401 920b01" +
            $"91 91 96 94 91 {MainText} a9496e76656e746f7279 a74d616e61676564 3c" +
            $"dc003c 922001 921101 920c01 {string.Concat(Enumerable.Repeat("920000", 57))}" +
            $"{MainText} c3 93 920c01 921101 922001 90" +
            "92 00 90" +
            "93 00 c0 c2");
        var file = Storage.Files.ShouldHaveSingleItem();
        file.Key.ShouldBe("player_data.bytes");
        // The second byte counts what follows the three-byte header, so it is the file length
        // minus 3. This works while the packed file stays below 259 bytes.
        file.Value[..4].ShouldBe([0xc7, (byte)(file.Value.Length - 3), 99, 0xd2]);
        BinaryPrimitives.ReadInt32BigEndian(file.Value.AsSpan(4)).ShouldBe(payload.Length);
        // The unpacked content is compared, not the packed bytes, so a compressor that finds other
        // matches would still pass.
        Convert.ToHexString(UnpackLz4(file.Value[8..])).ShouldBe(Convert.ToHexString(payload));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("one block")]
    [InlineData("block list")]
    public void A_file_from_another_program_loads(string envelope)
    {
        var payload = Hex(Foreign);
        // The payload is wrapped as one run of literals without real compression. It is 81 bytes
        // long, so the token stands for the first 15 and the next byte adds 66. That byte must
        // stay below 255, which would announce a further length byte.
        byte[] block = [0xf0, (byte)(payload.Length - 15), .. payload];
        // The same payload arrives in three envelopes. In the single block the length byte covers
        // five bytes of size information plus the 83-byte block, 88 in total.
        Storage.Write(SaveFile.Name, envelope switch
        {
            "plain" => payload,
            "one block" => [0xc7, (byte)(block.Length + 5), 99, 0xd2, 0, 0, 0, (byte)payload.Length, .. block],
            _ => (byte[])[0x92, 0xd4, 98, (byte)payload.Length, 0xc4, (byte)block.Length, .. block],
        });

        StartGame();

        // These groups follow the payload's own order, and the values mostly count upwards from 1,
        // so a misplaced field shows up as a number belonging to its neighbour.
        var (wallet, progress, abilities) = (Saved.Currency, Saved.Progression, Saved.Abilities);
        (wallet.Soft, wallet.Hard, wallet.Hostages).ShouldBe((1, 2, 3));
        (progress.CurrentScenario, progress.AttemptsLastScenario, progress.CurrentlyInGame, progress.AttemptsTotal)
            .ShouldBe((4, 5, true, 6));
        (progress.EnemySeenIndex, progress.TotalExperience, progress.LastClaimedLevel, progress.UnlockedLocationLevel)
            .ShouldBe((7, 8, 9, 10));
        progress.LocationUnlockProgress.Select(entry => (entry.LocationLevel, entry.ExtractedHostageCount)).ShouldBe([(11, 12)]);
        (Saved.Version, Saved.AccountCreated, Saved.TotalPlayTime.Ticks).ShouldBe((6, DateTime.UnixEpoch.AddSeconds(1), 256));
        abilities.InventorySlots.ShouldBe([13]);
        (abilities.WeaponItemId, abilities.AbilityUpgrades[0].AbilityId, abilities.AbilityUpgrades[0].Level)
            .ShouldBe((14, GadgetId.Shotgun, 15));
        Inventory.TryGetContainer(new("K"), out var container).ShouldBeTrue();
        container.Descriptor.ShouldBe(new(new("K"), "N", "T", 2));
        // The container declares 2 slots but the file lists one, so the second is filled with an
        // empty slot.
        container.Slots.ShouldBe([new(16, 17), InventorySlotData.Empty]);
        var card = Saved.CharacterUpgrades.Upgrades.ShouldHaveSingleItem();
        (Saved.CharacterUpgrades.TotalDrawCount, (int)card.UpgradeType, card.UpgradeConfigId).ShouldBe((18, 19, 20));
        (Saved.DailyBonus.ClaimedDayCount, Saved.DailyBonus.LastClaimedAtUtc, Saved.DailyBonus.HasAnsweredNotificationPrompt)
            .ShouldBe((5, DateTime.UnixEpoch.AddSeconds(2), true));
    }

    /// <summary>
    /// The three payloads stop early, carry surplus fields, or have nils and unusable values inside
    /// nested lists. The single real value, 7 soft, must survive in each.
    /// </summary>
    [Theory]
    [InlineData($"93 {Noon2030} 91 07 90")]
    [InlineData($"9b {Noon2030} 91 07 c0 05 c0 00 c0 c0 c0 c0 81 a178 92 01 02")]
    [InlineData($"99 {Noon2030} 91 07 99 00 00 c2 00 00 ff ff ff 91 c0 05 c0 00" +
        "94 c0 91 0c 00 92 c0 92 06 00 91 91 c0 92 00 91 c0")]
    public void Missing_surplus_and_nil_fields_are_mended_without_losing_the_rest(string payload)
    {
        Storage.Write(SaveFile.Name, Hex(payload));

        StartGame();

        Saved.Currency.Soft.ShouldBe(7);
        // No payload gives a creation time, so the current time is used. The fields below likewise
        // fall back to values a new game can continue from.
        Saved.AccountCreated.ShouldBe(Clock.UtcNow.UtcDateTime);
        (Saved.Progression.TotalExperience, Saved.Progression.LastClaimedLevel, Saved.Progression.UnlockedLocationLevel)
            .ShouldBe((0, 1, 1));
        Saved.Progression.LocationUnlockProgress.ShouldBeEmpty();
        Saved.CharacterUpgrades.Upgrades.ShouldBeEmpty();
        Saved.Abilities.EquippedItemIds.ShouldBe([-1, -1]);
        Saved.Abilities.AbilityUpgrades.Select(entry => entry.Level).ShouldBe([1, 1, 1, 1, 1, 1]);
        // The inventory is missing or unusable in these files, yet the player still ends up with
        // one item 32, as after a first start.
        Inventory.GetItemCount(ContainerId.Main, 32).ShouldBe(1);
    }

    /// <summary>
    /// Several cases are a few bytes that claim an enormous size or count, so room must not be
    /// reserved on the strength of the claim alone. Deep nesting is a separate danger: a stack
    /// overflow ends a .NET process and cannot be caught, so the depth has to be limited while
    /// reading.
    /// </summary>
    [Theory]
    [InlineData("text", "a3 616263")]
    [InlineData("nil for a slot", $"98 {Noon2030} c0 c0 05 c0 00 c0 91 91 92 90 91 c0")]
    [InlineData("two gigabytes in one block", "c7 07 63 d2 7fffffff 10 00")]
    [InlineData("a negative size", "c7 07 63 d2 ffffffff 10 00")]
    [InlineData("gigabytes in a list of blocks", "93 c7 0a 62 d2 7fffffff d2 7fffffff c4 01 00 c4 01 00")]
    [InlineData("a billion entries", $"97 {Noon2030} c0 c0 05 c0 00 91 dd 40000000")]
    [InlineData("a billion slots", $"98 {Noon2030} c0 c0 05 c0 00 c0 91 91 91 94 91 a14b a0 a0 ce 40000000")]
    [InlineData("a billion guns", $"98 {Noon2030} c0 c0 05 c0 00 c0 91 91 95 90 90 {MainText} c3 91 92 20 ce 40000000")]
    [InlineData("endless nesting", $"9b {Noon2030} c0 c0 05 c0 00 c0 c0 c0 c0", 200_000)]
    public void A_damaged_file_gives_a_fresh_game_and_is_kept_beside_it(string damage, string bytes, int nesting = 0)
    {
        // The nesting case appends 200,000 identical bytes, each opening one more level; the other
        // cases append none.
        byte[] file = [.. Hex(bytes), .. Enumerable.Repeat<byte>(0x91, nesting)];
        Storage.Write(SaveFile.Name, file);

        StartGame();

        ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
        Saved.Currency.Soft.ShouldBe(1000, damage);
        Storage.Read(SaveFile.SetAsideName(1)).ShouldBe(file);
    }

    [Fact]
    public void Ten_thousand_mangled_saves_each_load_or_are_set_aside_in_bounded_memory()
    {
        const int Rounds = 10_000;
        // 8 << 20 is 8,388,608 bytes, the most one round may allocate on this thread.
        const long MaxBytesPerLoad = 8 << 20;
        StartGame();
        var packed = Storage.Read(SaveFile.Name);
        // Mangling the packed file mostly tests the envelope and the decompression, while the two
        // unpacked forms let the damage reach the fields themselves.
        byte[][] originals = [packed, UnpackLz4(packed[8..]), Hex(Foreign)];
        // The fixed seed makes each run produce the same files, so a failure can be repeated.
        // Adding or reordering random calls changes all later rounds.
        var random = new Random(4);
        var setAside = 0;

        for (var round = 0; round < Rounds; round++)
        {
            var file = Mangle(originals[round % originals.Length], random);
            // Clearing first removes the previous round's backup, so the first backup name is free
            // again and belongs to this round.
            Storage.Files.Clear();
            Storage.Write(SaveFile.Name, file);
            var allocated = GC.GetAllocatedBytesForCurrentThread();

            Finish(Get<PlayerDataService>().LoadPlayerDataGameStart());

            var culprit = Convert.ToHexString(file);
            (GC.GetAllocatedBytesForCurrentThread() - allocated).ShouldBeLessThan(MaxBytesPerLoad, culprit);
            // Even a mangled file that loads must leave an inventory which can itself be loaded
            // again.
            Get<IInventoryPersistence>().CanLoad(Saved.Inventory).ShouldBeTrue(culprit);
            // Damage can also turn the version into an older one. That save is replaced and kept
            // as a backup, so it counts as set aside.
            var loaded = Log.Any(entry => entry.Message == "Local save loaded")
                && !Log.Any(entry => entry.Message.Contains("older"));
            // An empty file holds nothing to keep.
            Storage.Files.GetValueOrDefault(SaveFile.SetAsideName(1)).ShouldBe(loaded || file.Length == 0 ? null : file, culprit);
            Log.ShouldAllBe(entry => entry.Level < LogLevel.Error || entry.Message.StartsWith("Unable to deserialize"), culprit);
            setAside += loaded ? 0 : 1;
            // Without this, messages from earlier rounds would decide the outcome of later ones.
            ForgetLog();
        }

        // The accepted range is 5,000 to 9,500 files set aside.
        setAside.ShouldBeInRange(Rounds / 2, Rounds - Rounds / 20, "Both outcomes must be common, or the test proves little.");
    }

    /// <summary>
    /// Cuts the file off, replaces it with noise, puts a large number in place of one byte, inserts
    /// up to four bytes, or changes one byte, the last being twice as likely as each other kind.
    /// The original must not be empty. A cut at position 0 gives an empty file, which the caller
    /// allows for.
    /// </summary>
    private static byte[] Mangle(byte[] original, Random random)
    {
        var at = random.Next(original.Length);
        var noise = new byte[random.Next(1, 200)];
        random.NextBytes(noise);
        return random.Next(6) switch
        {
            0 => original[..at],
            1 => noise,
            2 => [.. original[..at], 0xce, 0x7f, 0xff, 0xff, noise[0], .. original[(at + 1)..]],
            3 => [.. original[..at], .. noise.Take(4), .. original[at..]],
            _ => [.. original[..at], noise[0], .. original[(at + 1)..]],
        };
    }

    /// <summary>The timestamp extension in its 32- or 64-bit form, as a time of the manual clock needs.</summary>
    private static string Timestamp(DateTimeOffset time)
    {
        // A tick is 100 nanoseconds, so half a second is 5,000,000 ticks or 500,000,000
        // nanoseconds.
        var (seconds, nanoseconds) = ((ulong)time.ToUnixTimeSeconds(), (ulong)(time.Ticks % TimeSpan.TicksPerSecond) * 100);
        // Whole seconds use the short form and must fit 32 bits. Otherwise the nanoseconds, below
        // 2^30, fill the upper 30 bits and the seconds the lower 34.
        return nanoseconds == 0 ? $"d6ff {seconds:x8}" : $"d7ff {nanoseconds << 34 | seconds:x16}";
    }

    /// <summary>
    /// Spaces are just for grouping; an odd number of digits or any other character throws.
    /// </summary>
    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>
    /// Each round copies literals and then repeats earlier output. The last sequence has literals
    /// only, so the end of input is tested between the two steps; testing elsewhere would read past
    /// the end.
    /// </summary>
    private static byte[] UnpackLz4(byte[] block)
    {
        var input = new Queue<byte>(block);
        List<byte> output = [];
        while (true)
        {
            var token = input.Dequeue();
            for (var literals = ReadLength(token >> 4); literals > 0; literals--)
                output.Add(input.Dequeue());
            if (input.Count == 0)
                return [.. output];

            // The low byte comes first, and C# evaluates the left operand first, so the order of
            // the two reads matters.
            var offset = input.Dequeue() | input.Dequeue() << 8;
            // The length is stored reduced by 4. The index is taken from the growing end on each
            // pass, so a match may overlap its own output: "ab" with offset 2 and length 4 appends
            // "abab".
            for (var match = ReadLength(token & 15) + 4; match > 0; match--)
                output.Add(output[^offset]);
        }

        int ReadLength(int length)
        {
            // Lengths below 15 are complete and skip the loop. From 15 on, bytes are added until
            // one is not 255: 15, 255 and 10 give 280.
            for (var more = length == 15 ? 255 : 0; more == 255; length += more)
                more = input.Dequeue();
            return length;
        }
    }
}
