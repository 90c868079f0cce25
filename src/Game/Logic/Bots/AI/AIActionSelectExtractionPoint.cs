/*
 * On entering the state, picks a running extraction point and stores it as the blackboard's
 * movement target, where the pathfinding action reads it.
 */
using ActionKit.Brains;
using Game.Logic.Extraction;

namespace Game.Logic.Bots.AI;

public sealed class AIActionSelectExtractionPoint : BrainAction
{
    private BotBlackboard? blackboard;
    private List<ExtractionPointTrigger> extractionPoints = [];

    public enum SelectionModes
    {
        Random,
        ClosestToSelf,
    }

    public SelectionModes SelectionMode { get; init; }

    public bool SelectOnlyIfMovementTargetIsNull { get; init; } = true;

    public override void Enter()
    {
        if (blackboard is null || (SelectOnlyIfMovementTargetIsNull && blackboard.MovementTarget is not null))
            return;

        // The search is repeated on later entries only while it has found nothing; whether a point
        // is running is checked afresh below.
        if (extractionPoints is [])
            extractionPoints = SceneDirector.Current.FindAll<ExtractionPointTrigger>();

        var usable = extractionPoints.Where(point => point.IsRunning).Select(point => point.Transform).ToList();
        if (usable is [])
            return;

        // Closest means in a straight line, not along a walkable path.
        blackboard.SetMovementTarget(SelectionMode == SelectionModes.Random
            ? usable[Randoms.Gameplay.Next(usable.Count)]
            : usable.MinBy(point => point.Position.DistanceTo(Transform.Position))!);
    }

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
