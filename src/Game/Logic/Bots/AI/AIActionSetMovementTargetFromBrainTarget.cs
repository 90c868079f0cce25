/*
 * Copies the brain's target to the blackboard's movement target on each Perform. Without one, the
 * old movement target stays unless clearing is switched on.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIActionSetMovementTargetFromBrainTarget : BrainAction
{
    private BotBlackboard? blackboard;

    public bool ClearMovementTargetWhenBrainTargetIsNull { get; init; }

    public override void Perform()
    {
        if (BrainTarget is { } target)
            blackboard?.SetMovementTarget(target);
        else if (ClearMovementTargetWhenBrainTargetIsNull)
            blackboard?.ClearMovementTarget();
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
