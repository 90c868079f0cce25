namespace Game.Loaders.Game;

/// <summary>Where in a level the player appears, and which way they face.</summary>
public sealed class SpawnPoint : Component
{
    public IReadOnlyList<string> Tags { get; init; } = [];
}
