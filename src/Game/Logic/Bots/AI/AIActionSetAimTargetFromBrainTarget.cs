/*
 * Copies the brain's target to the blackboard's aim target on each Perform. Without one, the old
 * aim target stays unless clearing is switched on.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIActionSetAimTargetFromBrainTarget : BrainAction
{
    private BotBlackboard? blackboard;

    public bool ClearAimTargetWhenBrainTargetIsNull { get; init; }

    public override void Perform()
    {
        if (BrainTarget is { } target)
            blackboard?.SetAimTarget(target);
        else if (ClearAimTargetWhenBrainTargetIsNull)
            blackboard?.ClearAimTarget();
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
