using ActionKit.Brains;
using ActionKit.Characters;
using Game.Logic.Bots;
using static ActionKit.Brains.BrainTransition;

namespace Tests.Game.Logic.Bots;

/// <summary>A player at the origin, and bots that have it as their brain's target.</summary>
public abstract class BotTest : FightTest
{
    protected BotTest() => Player = SpawnPlayer();

    protected Character Player { get; }

    protected BotBlackboard Blackboard { get; } = new();

    /// <summary>A bot, 6 ahead of the player, that has performed the actions once.</summary>
    protected Character BotDoing(BrainAction[] actions, params Component[] extras) =>
        SpawnBot(new BrainBuilder().State("Only", actions), extras);

    /// <summary>A bot whose brain has set the decision up but leaves the asking to the test.</summary>
    protected Character BotWith(BrainDecision decision) =>
        SpawnBot(new BrainBuilder().State("Wait", []).State("Never", [], When(decision, "Wait")), []);

    private Character SpawnBot(BrainBuilder brain, Component[] extras)
    {
        var bot = Fighters.Npc(weapon: Fighters.Gun(Layers.Player), brain: brain);
        bot.Object.With(Blackboard).With(extras);
        Place(bot, 0, 6).Brain!.Target = Player.Transform;
        Step();
        return bot;
    }
}
