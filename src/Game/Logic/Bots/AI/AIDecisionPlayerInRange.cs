/*
 * Tells whether the player known to the blackboard is within range of the bot.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionPlayerInRange : BrainDecision
{
    private BotBlackboard? blackboard;

    public DistanceModes DistanceMode { get; init; }

    public float Range { get; init; } = 12;

    public bool ResolvePlayerIfMissing { get; init; } = true;

    public bool ReturnFalseIfNoPlayer { get; init; } = true;

    public override bool Decide()
    {
        if (blackboard is null)
            return false;

        // Looks the player up on every call, without regard to the blackboard's own retry
        // interval.
        if (ResolvePlayerIfMissing)
            blackboard.TryResolvePlayer();
        // With ReturnFalseIfNoPlayer off, a missing player counts as in range.
        return blackboard.PlayerTransform is { } player
            ? DistanceMode.IsWithin(Range, Character?.Transform ?? Transform, player)
            : !ReturnFalseIfNoPlayer;
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
