namespace Game.Logic.Quests;

/// <summary>A filter on an object's tags: it needs one of <see cref="Include"/> and none of <see cref="Exclude"/>.</summary>
public sealed record GameTags
{
    public IReadOnlyList<string> Include { get; init; } = [];

    public IReadOnlyList<string> Exclude { get; init; } = [];

    public bool Fits(IReadOnlyList<string> tags) => !Exclude.Any(tags.Contains) && Include.Any(tags.Contains);
}
