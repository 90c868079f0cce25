/*
 * Gives the lobby tests a shared way in and shared clicks, all built on the booted game of the
 * base class.
 */
using Core.UI.Tabs;
using Game.Data.Player.Entities;
using Game.Views.Lobby;
using Vorlo.Core.Extensions;

namespace Tests.Game.Lobby;

public abstract class LobbyTest : GameTest
{
    /// <summary>Enters the lobby with no bonus due, so that nothing opens by itself.</summary>
    protected void EnterQuietLobby(Action<PlayerData>? edit = null)
    {
        BootIntoLobby(save =>
        {
            save.DailyBonus.LastClaimedAtUtc = Clock.GetUtcNow().UtcDateTime;
            // Runs last, so a test can override the claim time set above.
            edit?.Invoke(save);
        });
        Step();
    }

    protected void ClickTab(string name) => Mouse.Click(Find<LobbyUI>().Transform
        .FindRecursive(child => child.Object.Name == name && child.Object.Get<SelectableButton>() is not null)!
        .Object.Require<SelectableButton>());

    protected static void DoubleClick(Component target)
    {
        // Measured before the first click, which may hide or move the target; the second lands on
        // the same spot regardless.
        var point = Mouse.CenterOf(target);
        Mouse.Click(target);
        Mouse.Click(point);
    }
}
