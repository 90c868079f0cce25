using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public class AIDecisionRecentlyDamaged : BrainDecision
{
    private BotBlackboard? blackboard;

    public bool ConsumeDamageMemory { get; init; }

    /// <summary>0 or less takes the blackboard's window.</summary>
    public float WindowSecondsOverride { get; init; } = 0.75f;

    public override bool Decide()
    {
        if (blackboard is null || !Counts(blackboard)
            || !blackboard.WasDamagedRecently(WindowSecondsOverride > 0 ? WindowSecondsOverride : null))
            return false;

        if (ConsumeDamageMemory)
            blackboard.ConsumeDamageMemory();
        return true;
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();

    /// <summary>Whether the last damage is of the kind that this decision is about.</summary>
    protected virtual bool Counts(BotBlackboard memory) => true;
}
