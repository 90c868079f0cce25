/*
 * Every lookup ends in Need, which logs a warning for null and hands the value back unchanged, so
 * callers must still cope with null.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Damage;
using Engine;

namespace Game.Logic.Bots;

/// <summary>Set-up lookups that warn when a bot lacks what one of its actions or decisions needs.</summary>
internal static class BotRequirements
{
    extension(BrainPart part)
    {
        public BotBlackboard? NeedBlackboard() =>
            part.Need(part.GetInParents<BotBlackboard>(), "requires a BotBlackboard on the Character root.");

        // The character's own Health reference comes first; the parents are searched only when
        // there is no character or it has no Health.
        public Health? NeedHealth() =>
            part.Need(part.GetInParents<Character>()?.Health ?? part.GetInParents<Health>(),
                "requires a Health component on the Character root.");

        // A missing Character gives the same complaint as a missing ability.
        public T? NeedAbility<T>(string? complaint = null) where T : Ability =>
            part.Need(part.GetInParents<Character>()?.FindAbility<T>(), complaint ?? $"requires the {typeof(T).Name} ability.");

        public T? Need<T>(T? found, string complaint) where T : class
        {
            if (found is null)
                EngineConsole.Warning($"{part.Object.Name} : {part.GetType().Name} {complaint}");
            return found;
        }
    }
}
