/*
 * Uses one of the blackboard's heals on entering the state.
 */
using ActionKit.Brains;
using ActionKit.Damage;

namespace Game.Logic.Bots.AI;

public sealed class AIActionUseHealItem : BrainAction
{
    private BotBlackboard? blackboard;
    private Health? health;

    public float HealAmountOverride { get; init; }

    public override void Enter()
    {
        // Health is checked first so that no charge is spent without it. An override above 0
        // replaces the blackboard's amount.
        if (health is not null && blackboard?.TryConsumeHeal() == true)
            health.ReceiveHealth(HealAmountOverride > 0 ? HealAmountOverride : blackboard.HealAmount);
    }

    protected override void OnSetUp() => (blackboard, health) = (this.NeedBlackboard(), this.NeedHealth());
}
