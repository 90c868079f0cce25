using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIActionSetAimTargetFromBrainTarget : BrainAction
{
    private BotBlackboard? blackboard;

    public bool ClearAimTargetWhenBrainTargetIsNull { get; init; }

    public override void Perform()
    {
        if (BrainTarget is not null || ClearAimTargetWhenBrainTargetIsNull)
            blackboard?.AimTarget = BrainTarget;
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
