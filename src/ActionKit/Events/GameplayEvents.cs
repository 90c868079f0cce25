using ActionKit.Characters;

namespace ActionKit.Events;

public readonly record struct CharacterSpawning(Character Character);

public readonly record struct LevelStarted;

/// <summary>Raised after the player's animator has been told of the death, so a listener can still undo that.</summary>
public readonly record struct PlayerDeath(Character Player);

/// <summary>A milestone that is known only by its name.</summary>
public readonly record struct NamedEvent(string Name);

public readonly record struct CameraTargetChosen(Character Target);

public readonly record struct CameraFollowStarted;
