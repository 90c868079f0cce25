using ActionKit.Brains;
using ActionKit.Feedbacks;
using Game.Features.Enemies.AI;
using Game.Features.Environment.AI;
using Game.Logic.Bots.AI;
using Game.Logic.Bots.NPC;
using static ActionKit.Brains.BrainTransition;

namespace Content.Actors;

/// <summary>The words that brains are written in.</summary>
internal static class Tactics
{
    /// <summary>Starts a brain that sleeps behind its room's gate, then comes for the player until it may attack.</summary>
    public static BrainBuilder Hunt(float range, string attack) => new BrainBuilder()
        .State("Sleep", [new Idle()], When(All(new AIDecisionRoomActivationGate(), new DetectTarget()), "Chase"))
        .State("Chase", Chase(), WhenTargetIsDead(), When(InRangeAndSight(range), attack));

    public static BrainAction[] Chase() =>
        [new AIActionSetMovementTargetFromBrainTarget(), new AIActionPathfinderToMovementTarget3D()];

    public static BrainAction[] Aim(float error = 0) =>
        [new AIActionSetAimTargetFromBrainTarget(), new AIActionAimWeaponAtAimTarget3D { InitialAimErrorDegrees = error }];

    /// <summary>Something to see or hear as a state begins, and what undoes it however the state ends.</summary>
    public static BrainAction Cue(FeedbackPlayer onEnter, FeedbackPlayer? onExit = null) =>
        new AIActionLaserPrepare { FeedbackOnEnter = onEnter, FeedbackOnExit = onExit };

    public static BrainTransition WhenTargetIsDead() =>
        When(new AIDecisionBrainTargetDead { ReturnTrueIfNoTarget = true }, "Sleep");

    public static BrainDecision InRangeAndSight(float range) =>
        All(new AIDecisionPlayerInRange { Range = range }, new AIDecisionSphereLineOfSightToTarget3D());

    public static BrainDecision All(params ReadOnlySpan<BrainDecision> decisions) =>
        new AICompositeDecision().Configure(AICompositeDecision.CompositeModes.And, decisions);

    public static BrainDecision Any(params ReadOnlySpan<BrainDecision> decisions) =>
        new AICompositeDecision().Configure(AICompositeDecision.CompositeModes.Or, decisions);
}
