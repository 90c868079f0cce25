using ActionKit.Characters;

namespace Game.Loaders.Game;

/// <summary>Published once a raid, when the player stands at the spawn point and the raid is about to begin.</summary>
public sealed class PlayerSpawnedSignal(Character player)
{
    public Character Player => player;
}
