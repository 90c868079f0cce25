/*
 * Starts on the first Perform after Enter, plays the start feedback, and plays the end feedback
 * once the duration has passed. For Up, the start also moves the character to a random reachable
 * point and can turn it to the target, all before the wait. Exit undoes the forced orientation but
 * not the move.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Feedbacks;

namespace Game.Logic.Bots.NPC;

/// <summary>Going down is only the two feedbacks and the wait between them; coming up happens somewhere else.</summary>
public sealed class AIActionSniperTransition : BrainAction
{
    private Orientation? orientation;
    /// <summary>
    /// Null means that this visit hasn't forced the orientation, so Exit leaves it alone.
    /// </summary>
    private bool? wasRotationForced;
    /// <summary>
    /// Null until the first Perform, so the wait is counted from there and not from Enter.
    /// </summary>
    private float? transitionStartedAt;
    private bool hasRun;

    public enum TransitionDirections
    {
        Down,
        Up,
    }

    public TransitionDirections Direction { get; init; }

    public float TransitionDurationSeconds { get; init; } = 0.3f;

    public float RepositionRadius { get; init; } = 10;

    public int MaxDestinationPickTries { get; init; } = 12;

    public float NavMeshSampleRadius { get; init; } = 2;

    public float MinDestinationDistance { get; init; } = 2;

    public bool RotateTowardsTargetOnUp { get; init; } = true;

    public bool LockVerticalRotation { get; init; } = true;

    public FeedbackPlayer? TransitionStartFeedback { get; init; }

    public FeedbackPlayer? TransitionEndFeedback { get; init; }

    private Transform Root => Character?.Transform ?? Transform;

    public override void Enter() => (hasRun, transitionStartedAt) = (false, null);

    public override void Perform()
    {
        if (transitionStartedAt is null)
            Begin();
        // With a duration of 0 or less, both feedbacks play in the same Perform.
        if (hasRun || Frame.Time - transitionStartedAt < TransitionDurationSeconds)
            return;

        hasRun = true;
        TransitionEndFeedback?.Play(Root.Position);
    }

    public override void Exit()
    {
        if (wasRotationForced is { } forced)
            orientation?.IsForced = forced;
        wasRotationForced = null;
    }

    protected override void OnSetUp() => orientation = Character?.FindAbility<Orientation>();

    private void Begin()
    {
        transitionStartedAt = Frame.Time;
        TransitionStartFeedback?.Play(Root.Position);
        if (Direction == TransitionDirections.Down)
            return;

        // The move comes first because the direction to the target depends on where the character
        // ends up.
        Reposition();
        if (RotateTowardsTargetOnUp && BrainTarget is { } target)
            Face(target.Position - Root.Position);
    }

    private void Reposition()
    {
        // Ends the current walk, which would otherwise go on from the old position. This happens
        // even when the radius of 0 rules out a move.
        Character?.FindAbility<Pathfinding>()?.Stop();
        if (RepositionRadius <= 0)
            return;

        var from = Root.Position;
        // When no try finds a suitable point, the character stays where it is.
        Root.Position = WalkablePoints.PickAround(
            from, RepositionRadius, MinDestinationDistance, NavMeshSampleRadius, MaxDestinationPickTries) ?? from;
    }

    private void Face(Vector3 toTarget)
    {
        var direction = (LockVerticalRotation ? toTarget.Flat() : toTarget).Normalized();
        // Without a usable direction, neither the facing nor IsForced is touched.
        if (direction == Vector3.Zero)
            return;

        if (orientation is null)
            Root.Forward = direction;
        else
            (wasRotationForced, orientation.IsForced, orientation.ForcedDirection) = (orientation.IsForced, true, direction);
    }
}
