/*
 * Tells whether the brain's target is dead, judging by its active state, its character's condition
 * or its health.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Damage;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionBrainTargetDead : BrainDecision
{
    public bool CheckCharacterCondition { get; init; } = true;

    public bool CheckHealthValue { get; init; } = true;

    public bool ResultIfNoHealthOrCharacter { get; init; }

    public bool ReturnTrueIfNoTarget { get; init; }

    public bool TreatInactiveTargetAsDead { get; init; } = true;

    /// <summary>
    /// The first matching case decides. Once a character is found its condition alone counts, so
    /// health at 0 still gives false until the condition is Dead.
    /// </summary>
    public override bool Decide() => BrainTarget?.Object switch
    {
        null => ReturnTrueIfNoTarget,
        { IsActiveInHierarchy: false } when TreatInactiveTargetAsDead => true,
        var target when CheckCharacterCondition && target.GetInParents<Character>() is { } character =>
            character.Condition == CharacterCondition.Dead,
        var target when CheckHealthValue && target.GetInParents<Health>() is { } health => health.CurrentHealth <= 0,
        _ => ResultIfNoHealthOrCharacter,
    };
}
