/*
 * Starts the blackboard's extraction hold on entering the state.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIActionStartExtractionHold : BrainAction
{
    private BotBlackboard? blackboard;

    public float HoldSecondsOverride { get; init; }

    public bool RestartIfAlreadyStarted { get; init; }

    public override void Enter()
    {
        // A finite end time marks a hold as started, even one that has run out. An override of 0
        // or less takes the blackboard's duration.
        if (blackboard is not null && (RestartIfAlreadyStarted || !float.IsFinite(blackboard.ExtractionHoldEndsAt)))
            blackboard.StartExtractionHold(HoldSecondsOverride > 0 ? HoldSecondsOverride : null);
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
