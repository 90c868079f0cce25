/*
 * Hands the mortar the target's position in the first Perform of a visit. Showing the indicator is
 * separate and left to callers.
 */
namespace Game.Logic.Bots.NPC;

public sealed class AICannoneerSelectTargetAction : CannoneerAction
{
    public Transform? TargetIndicator { get; init; }

    public float IndicatorLifeTime { get; init; } = 2;

    public override void Perform()
    {
        if (!HasRun && BrainTarget is { } target)
            Mortar?.SetTargetPosition(target.Position);
        // Set even without a target or mortar, so a target that turns up later in the visit is
        // ignored.
        HasRun = true;
    }

    public async Task ShowIndicatorAsync(Vector3 point)
    {
        if (TargetIndicator is not { } indicator)
            return;

        (indicator.Position, indicator.Object.Active) = (point, true);
        await Wait.Seconds(IndicatorLifeTime, DestroyToken);
        indicator.Object.Active = false;
    }
}
