/*
 * Attaches a list of strings to an object; empty unless set.
 */
namespace Game.Logic.Utility;

public sealed class TagComponent : Component
{
    public IReadOnlyList<string> Tags { get; init; } = [];
}
