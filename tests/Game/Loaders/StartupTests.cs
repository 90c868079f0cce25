/*
 * Starts the whole game on an in-memory storage and checks which scene comes up and what becomes
 * of the save when something fails. Most tests write a save file, restart the engine with a
 * FailingStorage wrapped around the same Storage, and run the loop until a scene, an alert or an
 * abort appears. They then compare the files, the alert text and the number of logged errors. The
 * last tests turn to scene moves that overlap or cannot finish.
 */
using Content;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Features.LevelLoading;
using Game.Features.LevelLoading.Application;
using Game.Loaders;
using Game.Logic;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Game.Views.Alert;
using Microsoft.Extensions.Logging;

namespace Tests.Game.Loaders;

public sealed class StartupTests : ArenaRaidTest
{
    [Fact]
    public void A_first_start_goes_straight_into_the_first_location_and_a_later_one_opens_the_lobby()
    {
        BootIntoArena();

        (Get<LevelLoadContext>().LocationLevel, IsLoaded(SceneNames.Lobby)).ShouldBe((1, false));
        (Saved.Currency.Soft, Saved.Progression.AttemptsTotal, Get<PlayerAbilitySetup>().Weapon).ShouldBe((1000, 1, 32));
        Reported("level_start")["location_id"]!.GetValue<int>().ShouldBe(1);

        // The storage survives the reboot, so the second start finds the attempt counted by the
        // first and opens the lobby.
        Reboot();
        (IsLoaded(SceneNames.Lobby), IsLoaded(SceneNames.Game)).ShouldBe((true, false));
    }

    [Fact]
    public void Without_its_database_the_game_stops_and_leaves_the_save_alone()
    {
        Storage.Write(SaveFile.Name, [1, 2, 3]);
        GameContent.Start(Loop);
        // The loop has not run since Start, so this null replaces the database before the game
        // asks for it.
        Loop.Resources.Register(GameConfigService.ResourcePath, () => null);

        RunUntil(() => Loop.AbortReason is not null);
        // Pausing normally saves. After an abort it must not, or the three bytes would be
        // overwritten by a new game.
        Loop.IsPaused = true;

        Storage.Read(SaveFile.Name).ShouldBe([1, 2, 3]);
        Storage.Exists("crashes.jsonl").ShouldBeTrue();
        ShouldHaveLogged(LogLevel.Critical, "Container level exception");
    }

    [Fact]
    public void A_save_that_cannot_be_read_stops_the_game_and_is_left_alone()
    {
        Storage.Write(SaveFile.Name, [1, 2, 3]);
        // The wrapper fails every read but passes on to the same Storage, so the checks below can
        // still read the file directly.
        RestartEngine(storage: new FailingStorage(Storage) { ReadsFail = true });
        GameContent.Start(Loop);

        RunUntil(() => Loop.AbortReason is not null);
        Loop.IsPaused = true;

        Loop.AbortReason.ShouldBe($"Your progress in {FailingStorage.Folder}/{SaveFile.Name} could not be read: "
            + "Permission denied. Nothing was changed.");
        // No draft, no set-aside copy and no other file may appear beside the save.
        Storage.Files.Keys.ShouldBe([SaveFile.Name]);
        Storage.Read(SaveFile.Name).ShouldBe([1, 2, 3]);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_save_that_fails_at_start_is_told_once_the_cover_is_gone(bool returning, bool onlyAnInventoryFails)
    {
        // One earlier attempt is what makes a player a returning one, who starts in the lobby and
        // not in a raid.
        if (returning)
            EditSave(save => save.Progression.AttemptsTotal = 1);
        // In the last row only files whose names start with Stash_ fail, so the main save can be
        // written; the alert must come all the same.
        RestartEngine(storage: onlyAnInventoryFails
            ? new FailingStorage(Storage) { Fails = (_, name) => name.StartsWith("Stash_", StringComparison.Ordinal) }
            : new FailingStorage(Storage) { WritesFail = true });
        GameContent.Start(Loop);

        RunUntil(() => Loop.Scenes.Find<LastingAlertView>() is { Panel.Active: true });
        IsCovered.ShouldBeFalse();
        Find<LastingAlertView>().Text.Text.ShouldBe($"Your progress could not be saved in {FailingStorage.Folder}.");
        IsLoaded(SceneNames.Lobby).ShouldBe(returning);

        Run(3);
        // The pause forces another save, which fails too. The count below shows that a failure is
        // not told again while saves keep failing.
        Loop.IsPaused = true;
        Loop.IsPaused = false;
        Run(1);
        Log.Count(entry => entry.Message.StartsWith("Game.Views.Alert.SaveFailureAlert:: Alert")).ShouldBe(1);

        // The load's save and the pause's, and a new player's first attempt at a raid between them.
        ShouldHaveLoggedError("Local save failed!", times: returning ? 2 : 3);
    }

    [Theory]
    [InlineData("damaged", "could not be read", 1)]
    [InlineData("of version 4, beside an earlier copy", "is from an older version", 2)]
    [InlineData("of version 5", null, 0)]
    public void A_save_that_is_set_aside_is_told_on_the_first_screen_by_the_name_that_it_got_until_it_is_closed(
        string save, string? reason, int copy)
    {
        // The copy number also picks the version: 2 goes with version 4, and 0 with version 5,
        // which loads normally.
        byte[] file = save == "damaged"
            ? [0xc1, 0xc1, 0xc1]
            : SaveCodec.Encode(new PlayerData { Version = copy == 2 ? 4 : 5, Progression = { AttemptsTotal = 1 } });
        Storage.Write(SaveFile.Name, file);
        // The first set-aside name is already taken here, so the old save must get the second and
        // leave this file in place.
        if (copy == 2)
            Storage.Write(SaveFile.SetAsideName(1), [42]);
        RestartEngine(storage: new FailingStorage(Storage));
        Boot();
        var alert = Find<LastingAlertView>();
        // The alert is left open for a long stretch, so one that closed by itself would fail the
        // check below.
        Run(30);
        // This query is lazy and reads the log again at each use, so the count at the end includes
        // whatever was logged after the first check.
        var told = Log.Select(entry => entry.Message)
            .Where(message => message.StartsWith("Game.Views.Alert.SetAsideSaveAlert::", StringComparison.Ordinal));

        if (reason is null)
        {
            (alert.Panel.Active, IsLoaded(SceneNames.Lobby)).ShouldBe((false, true));
            told.ShouldBeEmpty();
            return;
        }

        var text = $"Your saved progress {reason}. It is kept as {SaveFile.SetAsideName(copy)} in {FailingStorage.Folder}. "
            + "A new game has started.";
        (alert.Panel.Active, alert.Text.Text).ShouldBe((true, text));
        told.ShouldBe([$"Game.Views.Alert.SetAsideSaveAlert:: Alert {text}"]);
        if (save == "damaged")
            ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
        // The set-aside file must equal the old save byte for byte.
        Storage.Read(SaveFile.SetAsideName(copy)).ShouldBe(file);

        Mouse.Click(alert.CloseButton);
        alert.Panel.Active.ShouldBeFalse();
        CloseTutorial();
        // Once closed, the alert must not return with the next scene, and no second message may be
        // logged.
        Finish(Get<SceneLoader>().BackToLobby());
        RunUntil(() => !IsCovered);
        Run(5);
        Find<LastingAlertView>().Panel.Active.ShouldBeFalse();
        told.Count().ShouldBe(1);
    }

    /// <summary>
    /// An empty file holds nothing to keep, and a set-aside that could not be synced, or whose look at the kept copy failed
    /// in any way, has happened all the same.
    /// </summary>
    [Theory]
    [InlineData("an empty save", 0)]
    [InlineData("a damaged save, in a folder that cannot be synced", 2)]
    [InlineData("a damaged save, whose kept copy opens as a file that cannot seek", 1)]
    public void Only_a_save_that_was_kept_is_told(string save, int failedSaves)
    {
        // The number of failed saves also selects the fault: 2 makes folder syncs fail, 1 makes
        // the look at the kept copy throw, and 0 leaves the storage working.
        var kept = save != "an empty save";
        Storage.Write(SaveFile.Name, kept ? [0xc1] : []);
        RestartEngine(storage: new FailingStorage(Storage)
        {
            FolderSyncsFail = failedSaves == 2,
            Fails = (_, name) => failedSaves == 1 && name == SaveFile.SetAsideName(1),
            Error = _ => new NotSupportedException("Stream does not support seeking."),
        });
        Boot();
        var alert = Find<LastingAlertView>();
        Step(2);

        // For the empty save the text is compared with itself, so only the closed panel matters in
        // that case.
        var text = $"Your saved progress could not be read. It is kept as {SaveFile.SetAsideName(1)} in {FailingStorage.Folder}. "
            + "A new game has started.";
        (alert.Panel.Active, alert.Text.Text).ShouldBe(kept ? (true, text) : (false, alert.Text.Text), save);
        // Without a kept save there must be no .bak file either, so the missing alert hides
        // nothing.
        Storage.Files.Keys.Where(name => name.EndsWith(".bak", StringComparison.Ordinal))
            .ShouldBe(kept ? [SaveFile.SetAsideName(1)] : [], save);
        if (kept)
            Storage.Read(SaveFile.SetAsideName(1)).ShouldBe([0xc1], save);
        // The empty file logs the same error as a damaged one; only the alert tells the two apart.
        ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
        // The load's save, and the first raid's where the folder still fails.
        ShouldHaveLoggedError("Local save failed!", times: failedSaves);
    }

    /// <summary>
    /// The set-aside comes first where both come at once, since it explains the new game; but it is told only once it has
    /// happened.
    /// </summary>
    [Theory]
    [InlineData("the save after the set-aside fails", true)]
    [InlineData("the set-aside fails once", false)]
    public void A_set_aside_and_a_failed_save_are_both_told_one_after_the_other(string obstacle, bool setAsideWorksFirst)
    {
        const string Draft = SaveFile.Name + ".tmp";
        var failure = $"Your progress could not be saved in {FailingStorage.Folder}.";
        var setAside = $"Your saved progress could not be read. It is kept as {SaveFile.SetAsideName(1)} in "
            + $"{FailingStorage.Folder}. A new game has started.";
        Storage.Write(SaveFile.Name, [0xc1]);
        // The lambda below captures this variable, so clearing it later lets the move succeed
        // without another restart.
        var movesFail = !setAsideWorksFirst;
        // In the first row the draft fails only once the set-aside copy exists, so the old save is
        // kept but the new one cannot take its place. In the second the old save cannot be moved,
        // so nothing has been set aside yet.
        RestartEngine(storage: new FailingStorage(Storage)
        {
            // The save is moved aside only while a draft waits to take its name.
            Fails = (_, name) => setAsideWorksFirst
                ? name == Draft && Storage.Exists(SaveFile.SetAsideName(1))
                : name == SaveFile.Name && Storage.Exists(Draft) && movesFail,
        });
        Boot();
        var alert = Find<LastingAlertView>();
        Step(2);

        alert.Text.Text.ShouldBe(setAsideWorksFirst ? setAside : failure, obstacle);
        Mouse.Click(alert.CloseButton);
        movesFail = false;
        // In the second row this save succeeds and sets the old file aside, which brings up the
        // second alert. In the first it fails once more, and the failure is the alert that
        // follows.
        Get<PlayerDataService>().SaveLocal();
        Step(2);

        (alert.Panel.Active, alert.Text.Text).ShouldBe((true, setAsideWorksFirst ? failure : setAside), obstacle);
        Mouse.Click(alert.CloseButton);
        alert.Panel.Active.ShouldBeFalse(obstacle);
        Storage.Read(SaveFile.SetAsideName(1)).ShouldBe([0xc1]);
        ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
        // The load's save and the first raid's, and the one above where it still fails.
        ShouldHaveLoggedError("Local save failed!", times: setAsideWorksFirst ? 3 : 2);
    }

    [Fact]
    public void A_save_that_starts_failing_under_the_cover_is_told_once_the_next_scene_shows_and_again_after_a_good_save()
    {
        // The wrapper is kept in a variable so that the test can break and mend the disk while the
        // game runs.
        var disk = new FailingStorage(Storage);
        RestartEngine(storage: disk);
        BootIntoArena();
        // A delegate and not a number, so each call counts the log afresh.
        var told = () => Log.Count(entry =>
            entry.Message.EndsWith($"Alert Your progress could not be saved in {FailingStorage.Folder}."));
        // The move is left unfinished on purpose: the steps after it bring the game under the
        // cover, where the failing save takes place.
        var back = Get<SceneLoader>().BackToLobby();
        Step(3);

        disk.WritesFail = true;
        Get<PlayerDataService>().SaveLocal();
        Finish(back);
        RunUntil(() => told() == 1);
        (IsCovered, IsLoaded(SceneNames.Lobby)).ShouldBe((false, true));

        // The save has failed only once so far, and time passing must not repeat the alert.
        Run(12);
        told().ShouldBe(1);

        // The good save ends the first run of failures, so the next failing one is told as new and
        // the count goes to 2.
        disk.WritesFail = false;
        Get<PlayerDataService>().SaveLocal();
        disk.WritesFail = true;
        Get<PlayerDataService>().SaveLocal();
        Step(2);
        told().ShouldBe(2);
        ShouldHaveLoggedError("Local save failed!", times: 2);
    }

    [Fact]
    public void A_scene_move_that_is_asked_for_during_another_is_ignored()
    {
        BootIntoArena();
        var back = Get<SceneLoader>().BackToLobby();
        // The first move must be under way before the second is requested, or there would be
        // nothing to ignore.
        Step(3);

        Finish(Get<LocationLaunchService>().LaunchHighestUnlockedLocation());
        Finish(back);

        // Had the launch gone through, the game scene would be among the last two loaded.
        Loop.Scenes.Loaded.Select(scene => scene.Name).TakeLast(2).ShouldBe([SceneNames.Main, SceneNames.Lobby]);
    }

    [Fact]
    public void A_level_that_cannot_start_takes_the_cover_away_and_counts_no_attempt()
    {
        BootIntoLobby();

        // No prefab exists at this path, so the load fails after the cover has gone up.
        Finish(Get<SceneLoader>().LoadLocationGameLevel("Levels/Nowhere", 1));
        RunUntil(() => !IsCovered);
        // This gives the game clock time to start; it must still read zero, and the saved attempts
        // must still be 1.
        Run(2);

        (Saved.Progression.AttemptsTotal, Get<GameLogic>().GameTime.CurrentValue).ShouldBe((1, TimeSpan.Zero));
        ShouldHaveLoggedError("Game.Loaders.Game.GameEntry:: Unable to load level prefab at Levels/Nowhere.");
    }
}
