/*
 * Checks the two kinds of alert: the short-lived banner of GameAlertView and the notice of
 * LastingAlertView, which stays until it is closed or a save succeeds. Failures are provoked with
 * FailingStorage or with a save that cannot be read, after which the engine is booted into the
 * lobby or the first raid. The layout tests then bring up a screen and pass the notice to
 * ShouldLeaveEveryControlFree, which compares what the pointer can reach with and without it.
 * Storage, save and screen size have to be set before Boot.
 */
using Content.Theme;
using Core.UI;
using Core.UI.Tabs;
using Engine.UI;
using Engine.UI.Pointing;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Features.DailyBonus.Presentation;
using Game.Features.Extraction.Presentation;
using Game.Features.Extraction.Signals;
using Game.Features.PrototypeItems.Presentation;
using Game.Loaders;
using Game.Logic;
using Game.Views.Alert;
using Game.Views.Alert.Signals;
using Game.Views.Game;
using Vorlo.Core.Extensions;

namespace Tests.Game.Views;

public sealed class AlertBannerTests : ArenaRaidTest
{
    [Fact]
    public void A_new_alert_starts_the_banner_afresh_even_in_a_paused_game()
    {
        BootIntoArena();
        var banner = Find<GameAlertView>();
        var (text, panel) = (banner.Text!, banner.AlertPanel!);
        // From here on only unscaled time passes, so a banner timed by the game clock would stand
        // still.
        Frame.TimeScale = 0;

        new OutOfAmmoAlert().Play();
        (text.Text, text.Color).ShouldBe(("Out of ammo!", banner.ErrorColor));
        Run(1);
        panel.Widget.AnchoredPosition.Y.ShouldBe(50, 2);

        // The panel has risen by about 50 after one second; the second alert must put it back to
        // zero and replace both text and colour at once.
        Publish(new AlertSignal("Sold", IsError: false));
        (text.Text, text.Color, panel.Widget.AnchoredPosition).ShouldBe(("Sold", banner.DefaultColor, Vector2.Zero));
        // 2.9 seconds after the first alert but 1.9 after the second: the panel is still up only
        // if the two-second life began again.
        Run(1.9f);
        panel.Active.ShouldBeTrue();
        Run(0.2f);
        panel.Active.ShouldBeFalse();
    }

    [Fact]
    public void The_lobby_has_a_banner_which_goes_quietly_when_switched_off()
    {
        BootIntoLobby();
        Step();
        var banner = GameAlertView.Instance.ShouldNotBeNull();
        Publish(new AlertSignal("Not enough coins", IsError: true));
        banner.AlertPanel!.Active.ShouldBeTrue();

        // Disabling the view has to hide its panel and also clear the static Instance, or later
        // alerts would go to a banner that is switched off.
        banner.Enabled = false;

        banner.AlertPanel.Active.ShouldBeFalse();
        GameAlertView.Instance.ShouldBeNull();
    }

    [Fact]
    public void A_failed_save_stays_told_over_the_raid_until_it_is_closed_and_comes_again_only_after_a_good_save()
    {
        var disk = new FailingStorage(Storage);
        // The engine is restarted so that the services are built on the failing disk, which wraps
        // the usual storage.
        RestartEngine(storage: disk);
        BootIntoArena();
        var (saves, alert) = (Get<PlayerDataService>(), Find<LastingAlertView>());
        var raidTime = Get<GameLogic>().GameTime;
        void Save(bool works)
        {
            // Sets the outcome, saves, and gives the notice two steps to react.
            disk.WritesFail = !works;
            saves.SaveLocal();
            Step(2);
        }

        Save(works: false);
        var since = raidTime.CurrentValue;
        Run(20);
        // An ordinary alert belongs to the banner and must not replace the text of the notice. The
        // raid clock has to advance by the full 25 seconds, so the notice does not pause the game.
        Publish(new AlertSignal("Not enough coins", IsError: true));
        Run(5);
        (alert.Panel.Active, alert.Text.Text).ShouldBe((true, $"Your progress could not be saved in {FailingStorage.Folder}."));
        (raidTime.CurrentValue - since).TotalSeconds.ShouldBe(25, 1);

        Save(works: true);
        alert.Panel.Active.ShouldBeFalse();

        Save(works: false);
        // The inventory is opened while the notice is up, and closing the notice must not close
        // the window with it.
        Mouse.Click(Find<GameUI>().InventoryButton!);
        Mouse.Click(alert.CloseButton);
        (alert.Panel.Active, Find<PrototypeInventoryWindow>().IsOpen).ShouldBe((false, true));
        // Closed by the player, the notice keeps quiet about further failures, and the change to
        // the lobby does not bring it back.
        Save(works: false);
        Finish(Get<SceneLoader>().BackToLobby());
        RunUntil(() => !IsCovered);
        // Looked up again, because the view of the raid scene need not be the one in the lobby.
        alert = Find<LastingAlertView>();
        Run(5);
        alert.Panel.Active.ShouldBeFalse();

        // A good save ends the silence, so the next failure is told again.
        Save(works: true);
        Save(works: false);
        alert.Panel.Active.ShouldBeTrue();
        // Four of the saves above were made to fail; those after the notice was closed are logged
        // as well.
        ShouldHaveLoggedError("Local save failed!", times: 4);
    }

    /// <summary>4:3 leaves room below the tutorial, and the wider ones none.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void A_notice_that_stays_leaves_the_first_raid_its_lets_go_and_then_its_controls(int width, int height)
    {
        Loop.ScreenSize = new(width, height);
        // These bytes cannot be read as a save, so the game logs the error checked at the end,
        // begins a new save and goes to the first raid with its tutorial.
        Storage.Write(SaveFile.Name, [0xc1, 0xc1, 0xc1]);
        Boot();
        var (alert, tutorial) = (Find<LastingAlertView>(), Find<ExtractionTutorialView>());
        RunUntil(() => tutorial.ButtonPanel.Active);
        Run(0.5f);

        alert.Panel.Active.ShouldBeTrue();
        // Checked twice, because the tutorial's buttons and the raid's controls are reachable at
        // different times.
        ShouldLeaveEveryControlFree(alert);
        Mouse.Click(tutorial.CloseButton);
        RunUntil(() => !tutorial.IsOpen);
        (Frame.TimeScale, alert.Panel.Active).ShouldBe((1, true));
        ShouldLeaveEveryControlFree(alert);
        ShouldHaveLoggedError("Unable to deserialize local player save, creating new.");
    }

    [Theory]
    [InlineData("the lobby", 1280, 720)]
    [InlineData("the lobby", 1024, 768)]
    [InlineData("the daily bonus", 1280, 720)]
    [InlineData("the daily bonus", 2560, 1080)]
    public void A_failed_save_is_told_clear_of_every_control_of_the_lobby(string screen, int width, int height)
    {
        var bonusIsDue = screen == "the daily bonus";
        // One past attempt makes the game boot into the lobby instead of the first raid. Claiming
        // the bonus now keeps its window shut; leaving the saved claim time makes it due.
        EditSave(save => (save.Progression.AttemptsTotal, save.DailyBonus.LastClaimedAtUtc) =
            (1, bonusIsDue ? save.DailyBonus.LastClaimedAtUtc : Clock.GetUtcNow().UtcDateTime));
        // Only writes fail, so the edited save can still be read.
        RestartEngine(storage: new FailingStorage(Storage) { WritesFail = true });
        Loop.ScreenSize = new(width, height);
        Boot();
        var (alert, bonus) = (Find<LastingAlertView>(), Find<DailyBonusWindow>());
        Run(1.5f);

        (alert.Panel.Active, bonus.IsOpen).ShouldBe((true, bonusIsDue), screen);
        ShouldLeaveEveryControlFree(alert);
        // Drops the errors of the failed saves, whose number this test does not fix.
        ForgetLog();
    }

    /// <summary>The longest folder holds a name longer than the notice is wide.</summary>
    [Theory]
    [InlineData(18, 1280, 720)]
    [InlineData(69, 1280, 720)]
    [InlineData(134, 1280, 720)]
    [InlineData(134, 800, 600)]
    public void A_notice_about_a_folder_of_any_length_keeps_to_the_body_text_and_clear_of_the_first_raid(
        int length, int width, int height)
    {
        var folder = FailingStorage.Folder;
        // A pass adds 101 characters, a slash and a name of 100, and the cut below brings the path
        // to the exact length. The notice gets a long name without any place to break the line.
        while (folder.Length < length)
            folder = $"{folder}/{new string('x', 100)}";
        folder = folder[..length];
        Storage.Write(SaveFile.Name, [0xc1]);
        // Writes work here; the notice comes from the unreadable save and names the folder too.
        RestartEngine(storage: new FailingStorage(Storage) { FolderPath = folder });
        Loop.ScreenSize = new(width, height);
        Boot();
        var (alert, tutorial) = (Find<LastingAlertView>(), Find<ExtractionTutorialView>());
        RunUntil(() => tutorial.ButtonPanel.Active);
        Run(0.5f);

        (alert.Text.Text.Contains(folder), alert.Text.FittedSize).ShouldBe((true, TextStyles.Body.Size));
        // The heading is no control, so the check of the controls would not notice if it were
        // covered.
        var lessons = tutorial.Object.Transform.FindRecursive(child => child.Object.Name == "Get in, get out")!.Object;
        lessons.Widget.ScreenRect.Overlaps(alert.Panel.Widget.ScreenRect).ShouldBeFalse();
        ShouldLeaveEveryControlFree(alert);
        ForgetLog();
    }

    /// <summary>
    /// 13 screens in two sizes make 26 cases. The names are matched as strings in Open and in the
    /// test's choice between raid and lobby, so a new one has to be added in both where it applies.
    /// </summary>
    public static TheoryData<string, int, int> EveryScreen { get; } = new(
        from screen in (string[])["the shop", "the stash", "the ability upgrades", "the character upgrades", "the workbench",
            "equipment", "the daily bonus", "the tutorial", "the raid", "the backpack", "a failed raid", "a successful raid",
            "the lobby after a raid"]
        from size in ((int, int)[])[(1280, 720), (800, 600)]
        select (screen, size.Item1, size.Item2));

    /// <summary>Each way there is a real click, with the notice up, on a control that the screen's own layout placed.</summary>
    [Theory]
    [MemberData(nameof(EveryScreen))]
    public void A_failed_save_is_told_clear_of_every_control_of_every_screen(string screen, int width, int height)
    {
        // Without the edit below, the boot leads to the first raid, where these screens begin. The
        // lobby after a raid is among them because it is reached from there.
        var inRaid = screen is "the tutorial" or "the raid" or "the backpack" or "a failed raid" or "a successful raid"
            or "the lobby after a raid";
        if (!inRaid)
        {
            EditSave(save => (save.Progression.AttemptsTotal, save.DailyBonus.LastClaimedAtUtc) = (1,
                screen == "the daily bonus" ? save.DailyBonus.LastClaimedAtUtc : Clock.GetUtcNow().UtcDateTime));
        }

        RestartEngine(storage: new FailingStorage(Storage) { WritesFail = true });
        Loop.ScreenSize = new(width, height);
        Boot();
        // The notice has to be up before Open, so that the clicks on the way prove it is not in
        // their path.
        RunUntil(() => Find<LastingAlertView>().Panel.Active);
        Run(0.5f);
        Open(screen);
        Run(1);
        // Found only after Open, which may have changed the scene.
        var alert = Find<LastingAlertView>();

        (alert.Panel.Active, alert.Text.FittedSize).ShouldBe((true, alert.Text.Style.Size), screen);
        ShouldLeaveEveryControlFree(alert);
        ForgetLog();
    }

    private void Open(string screen)
    {
        // Single fails on none or several, so hidden buttons of the same name are filtered out.
        void Tab(string name) => Mouse.Click(Loop.Scenes.FindAll<SelectableButton>()
            .Single(button => button.Object.Name == name && button.Object.IsActiveInHierarchy));

        switch (screen)
        {
            case "the shop" or "the stash" or "the workbench":
                Tab("Inventory");
                Tab(screen switch { "the shop" => "Shop", "the stash" => "Stash", _ => "Craft" });
                break;
            // The other tab is visited first, so the final click is a real change of tab whichever
            // of the two was open at the start.
            case "the ability upgrades" or "the character upgrades":
                Tab("Inventory");
                Run(0.5f);
                Tab(screen == "the ability upgrades" ? "Character" : "Abilities");
                Run(0.5f);
                Tab(screen == "the ability upgrades" ? "Abilities" : "Character");
                break;
            case "equipment":
                Mouse.Click(Find<OpenViewButton>().Button);
                break;
            case "the daily bonus":
                RunUntil(() => Find<DailyBonusWindow>().IsOpen);
                break;
            case "the tutorial":
                RunUntil(() => Find<ExtractionTutorialView>().ButtonPanel.Active);
                break;
            case "the raid":
                CloseTutorial();
                break;
            case "the backpack":
                CloseTutorial();
                Mouse.Click(Find<GameUI>().InventoryButton!);
                break;
            case "a failed raid":
                CloseTutorial();
                Player.Health!.Kill();
                RunUntil(() => Find<ExtractionFailureView>().IsOpen, timeout: 10);
                break;
            case "a successful raid":
                CloseTutorial();
                Publish(new ExtractionSuccessfulSignal());
                // Waits for the continue button, not just for the window, so the layout is
                // measured once the summary has played out that far.
                RunUntil(() => Find<ExtractionSuccessView>().ContinueButton.IsRunning, timeout: 30);
                break;
            case "the lobby after a raid":
                CloseTutorial();
                Finish(Get<SceneLoader>().BackToLobby());
                RunUntil(() => !IsCovered);
                break;
        }
    }

    [Fact]
    public void A_banner_without_a_text_says_so_once_and_stands_down()
    {
        UseServices(_ => { });
        // Nothing is assigned to the view, and the alert is played as well, so the missing text is
        // met in use and not only at the start.
        Spawn(new GameAlertView());
        Step();
        new OutOfAmmoAlert().Play();

        ShouldHaveLoggedError("GameAlertView requires alert text to be assigned.");
    }

    /// <summary>
    /// Every control that the pointer could reach without the notice lies clear of it, and the pointer still reaches it.
    /// </summary>
    private void ShouldLeaveEveryControlFree(LastingAlertView alert)
    {
        var notice = alert.Panel.Widget.ScreenRect;
        var alerts = alert.Panel.GetInParents<Canvas>()!;
        // With its canvas off, the notice neither catches the pointer nor has its own close button
        // counted as a control, which would overlap it by definition.
        alerts.Enabled = false;
        // A control counts if the topmost thing at its centre is the control or a child of it, so
        // those covered by a window are left out. Distinct merges several handlers on one object,
        // and ToList runs the query before the canvas comes back.
        var controls = Loop.Scenes.FindAll<IPointerHandler>().OfType<Component>()
            .Where(handler => handler is IClickable or IPressable).Select(handler => handler.Object).Distinct()
            .Where(control => PointerRouter.Current.TopmostAt(control.Widget.ScreenRect.Center)?.IsWithin(control) == true)
            .ToList();
        alerts.Enabled = true;

        // Guards against a check that passes because nothing was found.
        controls.ShouldNotBeEmpty();
        // Both conditions are needed: a rectangle may overlap without hiding the centre, and
        // something other than the panel may catch the pointer. The names of the offenders appear
        // in the failure message.
        controls.Where(control => control.Widget.ScreenRect.Overlaps(notice)
                || PointerRouter.Current.TopmostAt(control.Widget.ScreenRect.Center)?.IsWithin(control) != true)
            .Select(control => control.ToString()).ShouldBeEmpty();
    }
}
