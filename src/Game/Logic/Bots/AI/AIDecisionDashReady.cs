/*
 * Tells whether the character's dash is ready, and answers false without one.
 */
using ActionKit.Brains;
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionDashReady : BrainDecision
{
    private Dash? dash;

    public override bool Decide() => dash is { IsReady: true };

    protected override void OnSetUp() => dash = this.NeedAbility<Dash>();
}
