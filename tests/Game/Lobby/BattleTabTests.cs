/*
 * Drives the battle tab's location carousel and the two ways into a raid through simulated mouse
 * clicks on a booted lobby. Each test edits the save before entry, clicks, and reads the views
 * back. The launch test also swaps in a game scene that counts its loads, then reads the level
 * handed over in LevelLoadContext.
 */
using Game.Features.LevelLoading;
using Game.Loaders;
using Game.Views.Lobby;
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

        // Level 2 is the last unlocked one, so one step right reaches a location that can be
        // viewed but not started.
        Mouse.Click(Tab.RightButton);
        (Tab.LockedOverlayRoot.Active, Tab.BattleButton.Interactable).ShouldBe((true, false));

        Mouse.Click(Tab.LeftButton);
        Mouse.Click(Tab.LeftButton);
        (Tab.LocationNameText.Text, Tab.LeftButton.Interactable, Tab.BattleButton.Interactable)
            .ShouldBe(("Cargo Depot", false, true));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_first_press_decides_the_raid_and_later_ones_are_ignored(bool battleFirst, int launched)
    {
        EnterQuietLobby(save => save.Progression.UnlockedLocationLevel = 2);
        var loads = 0;
        Loop.Scenes.Register(SceneNames.Game, () => new(new TestScope(_ => loads++) { ParentScene = SceneNames.Main }));
        var raid = Find<MainMenuWindow>().RaidButton;
        // Moves the carousel from level 2 to level 1, so the two buttons lead to different raids:
        // Battle takes the shown level 1, Raid the last unlocked level 2.
        Mouse.Click(Tab.LeftButton);

        DoubleClick(battleFirst ? Tab.BattleButton : raid);
        Mouse.Click(Tab.RightButton);
        (Tab.LocationNameText!.Text, Tab.BattleButton.Interactable).ShouldBe(("Cargo Depot", !battleFirst));
        Mouse.Click(Tab.BattleButton);
        Mouse.Click(raid);
        RunUntil(() => IsLoaded(SceneNames.Game));
        Run(1);

        (Get<LevelLoadContext>().LocationLevel, loads).ShouldBe((launched, 1));
    }
}
