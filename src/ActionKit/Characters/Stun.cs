using ActionKit.Feedbacks;

namespace ActionKit.Characters;

/// <summary>Stuns its character for all to see, and lets the blow's push run its course.</summary>
public sealed class Stun : Ability
{
    private bool isShown;

    public FeedbackPlayer? StartFeedback { get; init; }

    public FeedbackPlayer? EndFeedback { get; init; }

    public void StunFor(float seconds)
    {
        Character.Stun(seconds, resetForces: false);
        isShown = true;
        StartFeedback?.Play(Transform.Position);
    }

    protected internal override void Tick()
    {
        if (isShown)
            EndFeedback?.Play(Transform.Position);
        isShown = false;
    }
}
