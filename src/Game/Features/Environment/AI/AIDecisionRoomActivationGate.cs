using ActionKit.Brains;

namespace Game.Features.Environment.AI;

/// <summary>Keeps a brain asleep for as long as its room has it locked.</summary>
public sealed class AIDecisionRoomActivationGate : BrainDecision
{
    public bool Locked { get; set; }

    public override bool Decide() => !Locked;
}
