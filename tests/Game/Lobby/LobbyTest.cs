using Game.Data.Player.Entities;

namespace Tests.Game.Lobby;

public abstract class LobbyTest : GameTest
{
    /// <summary>Enters the lobby with no bonus due, so that nothing opens by itself.</summary>
    protected void EnterQuietLobby(Action<PlayerData>? edit = null) => BootIntoLobby(save =>
    {
        save.DailyBonus.LastClaimedAtUtc = Clock.GetUtcNow().UtcDateTime;
        edit?.Invoke(save);
    });
}
