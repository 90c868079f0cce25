using Game.Views.Lobby.Tabs;

namespace Tests.Game.Lobby;

public sealed class BattleTabTests : LobbyTest
{
    private BattleTabView Tab => Find<BattleTabView>();

    [Fact]
    public void The_carousel_opens_on_the_last_unlocked_location_and_shows_later_ones_locked()
    {
        EnterQuietLobby(save =>
        {
            save.Progression.UnlockedLocationLevel = 2;
            save.Progression.LocationUnlockProgress.Add(new() { LocationLevel = 2, ExtractedHostageCount = 3 });
        });
        (Tab.LocationNameText!.Text, Tab.HostageProgressText.Text).ShouldBe(("Cryo Labs", "3/9"));
        (Tab.LocationNameText.IsRunning, Tab.LockedOverlayRoot.Active).ShouldBe((true, false));

        Mouse.Click(Tab.RightButton);
        (Tab.LockedOverlayRoot.Active, Tab.BattleButton.Interactable).ShouldBe((true, false));

        Mouse.Click(Tab.LeftButton);
        Mouse.Click(Tab.LeftButton);
        (Tab.LocationNameText.Text, Tab.LeftButton.Interactable, Tab.BattleButton.Interactable)
            .ShouldBe(("Cargo Depot", false, true));
    }
}
