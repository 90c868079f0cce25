/*
 * Plays one optional feedback on entering the state and another on leaving it, both at this
 * object's position at that moment.
 */
using ActionKit.Brains;
using ActionKit.Feedbacks;

namespace Game.Logic.Bots.NPC;

public sealed class AIActionLaserPrepare : BrainAction
{
    public FeedbackPlayer? FeedbackOnEnter { get; init; }

    public FeedbackPlayer? FeedbackOnExit { get; init; }

    public override void Enter() => FeedbackOnEnter?.Play(Transform.Position);

    public override void Exit() => FeedbackOnExit?.Play(Transform.Position);
}
