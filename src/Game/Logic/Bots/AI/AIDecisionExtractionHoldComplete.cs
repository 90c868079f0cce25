/*
 * True once the blackboard's extraction hold has run out; false before one is started.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionExtractionHoldComplete : BrainDecision
{
    private BotBlackboard? blackboard;

    public override bool Decide() => blackboard is { IsExtractionHoldComplete: true };

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
