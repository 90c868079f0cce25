using ActionKit.Characters;
using Game.Features.Extraction.Presentation;
using Game.Loaders;
using Game.Logic;
using Game.Logic.Store;

namespace Playtest.Autopilot;

internal sealed record RaidOutcome(bool Extracted, int Seconds, int Merges, int Imbues);

/// <summary>Plays one raid, from the lifting of the cover to the lobby, about as well as an attentive player does.</summary>
internal sealed class RaidPilot(Session session)
{
    /// <summary>How often it looks at the fight again. Keys stay as they are in between.</summary>
    private const float ReactionSeconds = 0.15f;
    private const float LongestRaidSeconds = 900;

    /// <summary>Stands where it spawned, and does nothing but close the windows.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Told of the moments worth a look, by name, while each is on screen.</summary>
    public Action<string>? Reached { get; init; }

    public RaidOutcome Play()
    {
        session.WaitForScene(SceneNames.Game);
        CloseTutorial();

        var player = session.Get<PlayerStore>().Player ?? throw new StuckException("The player never appeared.");
        var packer = new Packer(session) { Reached = Reached };
        var result = Fight(player, packer);
        var seconds = (int)session.Get<GameLogic>().GameTime.CurrentValue.TotalSeconds;
        var outcome = new RaidOutcome(!player.Health!.IsDead, seconds, packer.Merges, packer.Imbues);

        session.Wait(1);
        Reached?.Invoke(result is ExtractionSuccessView ? "success" : "failure");
        session.WaitUntil(() => result.ContinueButton.IsRunning, "the continue button", timeout: 60);
        Reached?.Invoke(result is ExtractionSuccessView ? "success-counted" : "failure");
        session.Hands.Click(result.ContinueButton);
        session.WaitForScene(SceneNames.Lobby);
        return outcome;
    }

    private void CloseTutorial()
    {
        var tutorial = session.Find<ExtractionTutorialView>();
        if (!tutorial.IsOpen)
            return;

        session.WaitUntil(() => tutorial.ButtonPanel.Active, "the tutorial's button");
        session.Wait(0.5f);
        Reached?.Invoke("tutorial");
        session.Hands.Click(tutorial.CloseButton);
        session.WaitUntil(() => !tutorial.IsOpen, "the tutorial to close");
    }

    private ExtractionResultView Fight(Character player, Packer packer)
    {
        var screens = session.Loop.Scenes.FindAll<ExtractionResultView>(includeInactive: true);
        var errands = new Errands(session, player);
        var footwork = new Footwork(session, player);
        var giveUpAt = Frame.UnscaledTime + LongestRaidSeconds;

        ExtractionResultView? result;
        while ((result = screens.Find(screen => screen.IsOpen)) is null)
        {
            if (Frame.UnscaledTime > giveUpAt)
                throw new StuckException(
                    $"The raid never ended; the player is at {player.Transform.Position}, {errands.Current}.");

            if (!IsIdle && player.CanAct)
            {
                packer.TidyIfWorthIt();
                session.Hands.Steer(footwork.Choose(errands.Next()));
            }

            session.Wait(ReactionSeconds);
        }

        session.Hands.Steer(Vector3.Zero);
        return result;
    }
}
