using ActionKit.Characters;
using Engine.Physics;

namespace Game.Features.Environment.Components;

internal static class PlayerColliders
{
    /// <summary>The player that a collider belongs to; none for anybody else's.</summary>
    public static Transform? PlayerTransform(this Collider collider) =>
        collider.GetInParents<Character>() is { Type: CharacterType.Player } player ? player.Transform
        : collider.Object.Tag == Tags.Player ? collider.Transform
        : null;
}
