/*
 * Tells whether a heal is both available and needed.
 */
using ActionKit.Brains;
using ActionKit.Damage;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionShouldHeal : BrainDecision
{
    private BotBlackboard? blackboard;
    private Health? health;

    /// <summary>
    /// The threshold itself counts: at 0.4, a bot with 20 of 50 health heals. A maximum of 0 is
    /// ruled out before the division.
    /// </summary>
    public override bool Decide() =>
        blackboard is { CanHealNow: true } && health is { MaximumHealth: > 0 } &&
        health.CurrentHealth / health.MaximumHealth <= Scalar.Clamp01(blackboard.HealHealthFractionThreshold);

    protected override void OnSetUp() => (blackboard, health) = (this.NeedBlackboard(), this.NeedHealth());
}
