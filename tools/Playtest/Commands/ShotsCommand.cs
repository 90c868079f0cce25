/*
 * Plays scripted sessions in a window and saves a picture of each named screen the first time it
 * is reached. TakeAll runs the scripts, and Play gives each its own session and a shoot callback
 * that the pilots also use as Reached. The set of names taken is shared by all sessions, so a
 * later script adds only what is missing. Some scenes are staged, and fights are watched for
 * through the session's Stepped event. A stuck script is counted and the next one still runs.
 */
using System.Diagnostics;
using Core.UI;
using Desktop.Platform;
using Desktop.Windowing;
using Engine.Physics;
using Game.Data.Player.Entities;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Presentation;
using Game.Features.Extraction.Services;
using Game.Loaders;
using Game.Logic.Store;
using Game.Views.Raid;
using InventorySystem.Contracts;
using Playtest.Autopilot;

namespace Playtest.Commands;

/// <summary>Lets the autopilot play in a real window, and takes a picture the first time each screen comes up.</summary>
internal sealed class ShotsCommand(GameWindow window, string folder)
{
    private const int Locations = 5;

    /// <summary>Poses follow the movement between drawn frames, so a few are drawn before the one that is kept.</summary>
    private const int LeadInFrames = 12;
    private const int EnemiesInAFight = 4;
    private const int EnemiesInAHold = 2;
    private const float FightRadius = 9;

    /// <summary>
    /// Doubles as a signal: PlayUntilAnUnlock goes on until the unlock window's name turns up here.
    /// </summary>
    private readonly HashSet<string> taken = [];
    private readonly List<double> fightDrawMs = [];
    /// <summary>
    /// Only the number found matters, so it need hold no more than the larger of the two crowds.
    /// Raise its size along with them.
    /// </summary>
    private readonly Collider[] nearby = new Collider[EnemiesInAFight];
    private int stuck;
    private int criticals;

    public static Report Run(string folder)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(ScreenRoom.Unknown) { MaxFrameRate = 0 };
        var command = new ShotsCommand(window, folder);
        command.TakeAll();

        // The draw time is the median over all frames drawn for fights and holds, or 0 if there
        // were none.
        var figures = new
        {
            Shots = command.taken.Count,
            FightDrawMs = Math.Round(command.fightDrawMs.Order().ElementAtOrDefault(command.fightDrawMs.Count / 2), 1),
            Stuck = command.stuck,
        };
        return new Report(figures, Failed: command.stuck > 0 || command.criticals > 0);
    }

    private void TakeAll()
    {
        // An idle raid, in which the player only closes windows, so that the screens of a lost
        // raid come up.
        Play(null, (session, shoot) =>
        {
            session.Wait(0.2f);
            shoot("cover");
            new RaidPilot(session) { IsIdle = true, Reached = shoot }.Play();
        });
        Play(null, StageThePortal);
        Play(null, PlayUntilAnUnlock);
        // Starts at 2 because PlayUntilAnUnlock already plays location 1.
        for (var location = 2; location <= Locations; location++)
            Play(save => save.Progression.UnlockedLocationLevel = location, (session, shoot) => Raid(session, shoot, location));
    }

    private void PlayUntilAnUnlock(Session session, Action<string> shoot)
    {
        const int MostRaids = 8;
        var lobby = new LobbyPilot(session) { Reached = shoot };
        for (var raid = 0; !taken.Contains("location-unlocked"); raid++)
        {
            if (raid == MostRaids)
                throw new StuckException("No location was unlocked.");
            // A new save opens in a raid, so the first round has nothing to launch; later rounds
            // start from the lobby.
            if (raid > 0)
                lobby.LaunchRaid();

            Raid(session, shoot, location: 1);
            lobby.Arrive();
            lobby.Spend();
        }

        lobby.LookAround();
        StageAMerge(session, shoot);
    }

    /// <summary>Staged, since whether an insured autopilot ever dies is a matter of luck.</summary>
    private static void StageThePortal(Session session, Action<string> shoot)
    {
        // The portal's view is looked up next, so the scene has to be there first.
        session.WaitForScene(SceneNames.Game);
        var extraction = session.Get<ExtractionStateStore>();
        ShootOnceActive(session, session.Find<ExtractionDeathRescuePortalView>().VisualRoot!, () => shoot("portal"));
        session.Stepped += FallOnceInsured;
        new RaidPilot(session).Play();

        // Runs after each step and kills the player once the insurance items reach their goal,
        // which is what makes the portal appear. It unhooks itself before the kill, so this
        // happens once.
        void FallOnceInsured()
        {
            if (!session.IsLoaded(SceneNames.Game)
                || extraction.InsuranceItemCount.CurrentValue < extraction.InsuranceGoalCount.CurrentValue)
                return;

            session.Stepped -= FallOnceInsured;
            session.Get<PlayerStore>().Player!.Health!.Kill();
        }
    }

    /// <summary>Staged, since it takes most of a campaign to find three gadgets of a kind.</summary>
    private static void StageAMerge(Session session, Action<string> shoot)
    {
        const int Piercer = 37;
        for (var i = 0; i < 3; i++)
            session.Get<IInventoryWriteModel>().TryAddItem(ContainerId.Main, Piercer, 1);

        session.Hands.Click(session.Find<OpenViewButton>().Button);
        session.Wait(0.8f);
        var equipment = session.Find<InventorySlotInfoController>();
        // The merge button belongs to the info panel, so a slot with the item is picked first.
        session.Hands.Click(equipment.ContainerView!.SlotViews.First(slot => slot.SlotData.ItemId == Piercer));
        session.Hands.Click(equipment.ItemInfoPanel.ButtonMerge);
        session.Wait(0.8f);
        shoot("merge");
    }

    private void Raid(Session session, Action<string> shoot, int location)
    {
        // 0 while looking for a crowd, 1 to 11 while the lead-in frames are drawn.
        var fightFrames = 0;
        void WatchForAFight()
        {
            // Stepped also fires outside the raid and while time stands still, when there is no
            // fight to show.
            if (!session.IsLoaded(SceneNames.Game) || Frame.TimeScale == 0
                || session.Get<PlayerStore>().Player is not { CanAct: true } player)
            {
                return;
            }

            // Without an extraction state it is an ordinary fight, which needs four enemies near;
            // with one it is a hold, where two will do.
            var (name, crowd) = session.Get<ExtractionStateStore>().State.Value is null
                ? ($"fight-{location}", EnemiesInAFight)
                : ($"hold-{location}", EnemiesInAHold);
            // The crowd is only needed to begin. Once the lead-in has started it runs to its end,
            // even if the enemies die or scatter meanwhile.
            if (taken.Contains(name) || fightFrames == 0
                && PhysicsWorld.Current.OverlapSphere(player.Transform.Position, FightRadius, nearby, Layers.Enemies) < crowd)
            {
                return;
            }

            // Times the drawing alone, without the simulation step that came before it.
            var start = Stopwatch.GetTimestamp();
            window.Show(session.Loop);
            fightDrawMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // On the twelfth frame 11 + 1 wraps round to 0, which takes the picture and makes the
            // counter ready for the next name.
            if ((fightFrames = (fightFrames + 1) % LeadInFrames) == 0)
                shoot(name);
        }

        // Comes first, since the door below can only be found in a loaded level, and the frames
        // drawn here stay out of the draw times.
        WaitForTheLevel(session);
        ShootOnceActive(session, session.Find<ExtractionEmpExitDoorComponent>().EmpExplosionEffectRoot!, () => shoot("finale"));
        session.Stepped += WatchForAFight;
        new RaidPilot(session) { Reached = shoot }.Play();
        // One session may play several raids, and a watcher left behind would go on drawing and
        // counting beside the next one.
        session.Stepped -= WatchForAFight;
    }

    /// <summary>
    /// Draws every frame until the level shows, as the game does under its cover. A level's first frames bake its floor and
    /// settle its memory, and are no part of a fight.
    /// </summary>
    private void WaitForTheLevel(Session session)
    {
        void Draw() => window.Show(session.Loop);
        session.Stepped += Draw;
        session.WaitForScene(SceneNames.Game);
        session.Stepped -= Draw;
    }

    /// <summary>Gives the effect a moment to unfold first.</summary>
    private static void ShootOnceActive(Session session, SceneObject effect, Action shoot)
    {
        const int FramesToUnfold = 30;
        var frames = 0;
        // Counts only steps with the effect active. The handler stays hooked up, but the count
        // passes 30 once, so it shoots once.
        session.Stepped += () =>
        {
            if (effect.Active && ++frames == FramesToUnfold)
                shoot();
        };
    }

    private void Play(Action<PlayerData>? editNewSave, Action<Session, Action<string>> script)
    {
        using var session = new Session(seed: 1, editNewSave, LoadCollection.Install);
        session.Loop.ScreenSize = window.Size;
        try
        {
            script(session, name =>
            {
                // Add returns false for a name already taken, so repeated reports of a screen cost
                // no drawing.
                if (!taken.Add(name))
                    return;

                // A screen's model pictures are drawn as the frame after the one that first wants them begins.
                window.Show(session.Loop);
                window.Show(session.Loop, Path.Combine(folder, $"{name}.png"));
            });
        }
        catch (StuckException exception)
        {
            stuck++;
            Console.Error.WriteLine(exception.Message);
        }

        // Placed after the catch, so that a stuck session's critical errors count as well.
        criticals += session.Criticals;
    }
}
