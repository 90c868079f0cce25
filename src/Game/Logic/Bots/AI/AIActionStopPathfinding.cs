/*
 * Stops the character's pathfinding on each Perform, and does nothing without that ability.
 */
using ActionKit.Brains;
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

public sealed class AIActionStopPathfinding : BrainAction
{
    private Pathfinding? pathfinding;

    public override void Perform() => pathfinding?.Stop();

    protected override void OnSetUp() => pathfinding = Character?.FindAbility<Pathfinding>();
}
