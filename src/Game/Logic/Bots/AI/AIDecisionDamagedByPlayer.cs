/*
 * Narrows the recent damage check to damage dealt by the player.
 */
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionDamagedByPlayer : AIDecisionRecentlyDamaged
{
    public bool ResolvePlayerIfMissing { get; init; } = true;

    protected override bool Counts(BotBlackboard memory)
    {
        if (ResolvePlayerIfMissing)
            memory.TryResolvePlayer();
        if (memory.LastDamageInstigator?.Object is not { } instigator)
            return false;

        var character = instigator.GetInParents<Character>();
        // With no known player to compare with, the instigator's character type decides.
        if (memory.PlayerTransform?.Object is not { } player)
            return character is { Type: CharacterType.Player };

        // If either side has no character, both count as the same when they share a topmost
        // object.
        return character is not null && player.GetInParents<Character>() is { } playerCharacter
            ? character == playerCharacter
            : RootOf(instigator) == RootOf(player);
    }

    private static SceneObject RootOf(SceneObject part) => part.Parent is { } parent ? RootOf(parent) : part;
}
