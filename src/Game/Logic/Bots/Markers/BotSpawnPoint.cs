namespace Game.Logic.Bots.Markers;

/// <summary>Where a <see cref="BotDirector"/> may place a runner.</summary>
public sealed class BotSpawnPoint : Component;
