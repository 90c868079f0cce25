/*
 * Checks the window that announces a newly unlocked location when the lobby is entered. The save
 * is given enough extracted hostages at the current level, and booting then unlocks the next one.
 */
using Game.Features.DailyBonus.Presentation;
using Game.Features.World.Presentation;

namespace Tests.Game.Lobby;

public sealed class LocationAnnouncementTests : LobbyTest
{
    [Fact]
    public void A_new_location_is_announced_once_with_its_abilities_and_before_the_bonus()
    {
        BootIntoLobby(save =>
            save.Progression.LocationUnlockProgress.Add(new() { LocationLevel = 1, ExtractedHostageCount = 6 }));
        var (window, bonus) = (Find<LocationUnlockedWindow>(), Find<DailyBonusWindow>());

        // The bonus is due as well, since this boot does not mark it claimed; it has to wait until
        // the announcement is closed.
        Run(2);
        (window.IsOpen, bonus.IsOpen, window.LocationNameText.Text).ShouldBe((true, false, "Cryo Labs"));
        window.GadgetItemViews.Where(row => row.IsRunning).Select(row => row.NameText.Text).ShouldBe(["Shotgun"]);

        Mouse.Click(window.CloseButton!);
        RunUntil(() => bonus.IsOpen, timeout: 0.1f);

        // Restarting proves that the announcement is remembered in the save, not just for the
        // session.
        Reboot();
        Run(2);
        Find<LocationUnlockedWindow>().IsOpen.ShouldBeFalse();
    }

    [Fact]
    public void A_weapon_is_not_listed_and_leaves_no_empty_section()
    {
        EnterQuietLobby(save =>
        {
            // Unlocks Foundry, whose only news is a weapon, so the gadget section must be hidden
            // rather than shown empty.
            save.Progression.UnlockedLocationLevel = 3;
            save.Progression.LocationUnlockProgress.Add(new() { LocationLevel = 3, ExtractedHostageCount = 12 });
        });
        var window = Find<LocationUnlockedWindow>();

        RunUntil(() => window.IsOpen);

        (window.LocationNameText.Text, window.GadgetSectionRoot.Active).ShouldBe(("Foundry", false));
    }
}
