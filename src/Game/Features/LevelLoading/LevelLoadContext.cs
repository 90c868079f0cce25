namespace Game.Features.LevelLoading;

/// <summary>The raid to load. An empty path means the level that is already in the scene.</summary>
public sealed record LevelLoadContext(int LocationLevel, string LevelPrefabPath, string DisplayName, int MaxExtractableHostageCount)
{
    public const int NoHostageCap = int.MaxValue;

    public int MaxExtractableHostageCount { get; } = Math.Max(0, MaxExtractableHostageCount);
}
