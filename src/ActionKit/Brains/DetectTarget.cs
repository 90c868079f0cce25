using ActionKit.Characters;

namespace ActionKit.Brains;

/// <summary>True when the player is alive and near enough, walls or not. The player then becomes the brain's target.</summary>
public sealed class DetectTarget : BrainDecision
{
    public float Radius { get; init; } = float.PositiveInfinity;

    public override bool Decide()
    {
        if (Brain is null || Character.Player is not { Condition: not CharacterCondition.Dead } player)
            return false;
        if (player.Transform.Position.DistanceTo(Transform.Position) > Radius)
            return false;

        Brain.Target = player.Transform;
        return true;
    }
}
