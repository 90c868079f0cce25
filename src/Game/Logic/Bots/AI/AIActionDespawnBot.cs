/*
 * Takes the bot out of the scene on entering the state, by disabling its object or destroying it
 * after a delay.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIActionDespawnBot : BrainAction
{
    public enum DespawnModes
    {
        Disable,
        Destroy,
    }

    public DespawnModes DespawnMode { get; init; }

    public float DestroyDelaySeconds { get; init; }

    public SceneObject? TargetOverride { get; init; }

    public override void Enter()
    {
        // The first object found wins: the override, the character, the blackboard's owner, then
        // this action's own object.
        var target = TargetOverride ?? Character?.Object ?? GetInParents<BotBlackboard>()?.Object ?? Object;
        if (DespawnMode == DespawnModes.Disable)
            target.Active = false;
        else
            DestroyAsync(target).Forget();
    }

    private async Task DestroyAsync(SceneObject target)
    {
        await Wait.Seconds(DestroyDelaySeconds);
        target.Destroy();
    }
}
