using System.Diagnostics;
using Desktop.Platform;
using Desktop.Windowing;
using Engine.UI.Drawing;
using Game.Data.Player.Entities;
using Game.Loaders;
using Game.Logic;
using Game.Logic.Store;
using Game.Views.Lobby.Tabs;
using Playtest.Autopilot;

namespace Playtest.Commands;

/// <summary>
/// Measures the resident memory of the real window: bare, at its peak, and in the lobby after each trip into a raid and back.
/// It judges nothing, since the sizes depend on the driver.
/// </summary>
internal sealed class TripsCommand(Session session)
{
    private const int Locations = 5;
    private const float FightSeconds = 20;

    /// <summary>Tough enough to last the fight, so that every trip fights as long as the others.</summary>
    private const float Toughness = 1e6f;

    private const double Megabyte = 1024 * 1024;

    private static readonly TimeSpan BareTime = TimeSpan.FromSeconds(3);

    private readonly LobbyPilot lobby = new(session);

    public static Report Run(int runs)
    {
        // The kernel's own count: what is resident now, and the most that ever was, which no sampling between frames misses.
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(ScreenRoom.Unknown) { MaxFrameRate = 0 };
        ShowNothing(window);
        process.Refresh();
        var bare = process.WorkingSet64;

        List<double> inLobby = [];
        var (isStuck, criticals) = (false, 0);
        using (var session = new Session(seed: 1, UnlockAll, LoadCollection.Install))
        {
            session.Loop.ScreenSize = window.Size;
            session.Stepped += () => window.Show(session.Loop);
            try
            {
                new TripsCommand(session).Play(runs, () =>
                {
                    process.Refresh();
                    inLobby.Add(Math.Round(process.WorkingSet64 / Megabyte, 1));
                    Console.Error.WriteLine($"Trip {inLobby.Count}: {inLobby[^1]} MB in the lobby");
                });
            }
            catch (StuckException stuck)
            {
                isStuck = true;
                Console.Error.WriteLine($"The trips are stuck. {stuck.Message}");
            }

            criticals = session.Criticals;
        }

        process.Refresh();
        var figures = new
        {
            BareMb = Math.Round(bare / Megabyte, 1),
            PeakMb = Math.Round(process.PeakWorkingSet64 / Megabyte, 1),
            LobbyMb = inLobby,
        };
        return new Report(figures, Failed: isStuck || criticals > 0);
    }

    /// <summary>A player who has raided before, so that the game begins in the lobby.</summary>
    private static void UnlockAll(PlayerData save)
    {
        save.Progression.AttemptsTotal = 1;
        save.Progression.UnlockedLocationLevel = Locations;
    }

    private static void ShowNothing(GameWindow window)
    {
        var nothing = new CanvasDrawList();
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < BareTime;)
            window.Show(nothing);
    }

    private void Play(int runs, Action inLobby)
    {
        lobby.Arrive();
        for (var trip = 0; trip < runs; trip++)
        {
            Launch(location: trip % Locations + 1);
            Fight();
            lobby.Arrive();
            inLobby();
        }
    }

    /// <summary>Turns the carousel to the location, from whichever one it shows.</summary>
    private void Launch(int location)
    {
        var battle = session.Find<BattleTabView>();
        for (var i = 1; i < Locations; i++)
            session.Hands.Click(battle.LeftButton);
        for (var i = 1; i < location; i++)
            session.Hands.Click(battle.RightButton);
        session.Hands.Click(battle.BattleButton);
    }

    /// <summary>Lets the autopilot fight, and has the player fall once the fight has lasted long enough.</summary>
    private void Fight()
    {
        session.WaitForScene(SceneNames.Game);
        var player = session.Get<PlayerStore>().Player ?? throw new StuckException("The player never appeared.");
        player.Health!.MaximumHealth = Toughness;
        player.Health.ResetToMaximum();
        var clock = session.Get<GameLogic>().GameTime;

        void FallInTime()
        {
            if (clock.CurrentValue.TotalSeconds < FightSeconds || Frame.TimeScale == 0 || !player.CanAct)
                return;

            session.Stepped -= FallInTime;
            player.Health.Kill();
        }

        session.Stepped += FallInTime;
        try
        {
            new RaidPilot(session).Play();
        }
        finally
        {
            session.Stepped -= FallInTime;
        }
    }
}
