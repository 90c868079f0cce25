namespace Game.Logic.Bots.Markers;

/// <summary>Where a <see cref="BotDirector"/> may place an ambusher.</summary>
public sealed class AmbushSpot : Component;
