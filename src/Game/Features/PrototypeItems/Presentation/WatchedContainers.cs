namespace Game.Features.PrototypeItems.Presentation;

/// <summary>The containers that a view was told to watch, each once, and which of them it has reported missing.</summary>
internal sealed class WatchedContainers(IEnumerable<string> ids)
{
    private readonly HashSet<string> missingContainerLogs = [];

    public string[] Ids { get; } = [.. ids.Select(id => id.Trim()).Where(id => id.Length > 0).Distinct()];

    /// <summary>True once for each time that the container goes missing.</summary>
    public bool HasJustGoneMissing(string id, bool isFound)
    {
        if (isFound)
            missingContainerLogs.Remove(id);
        return !isFound && missingContainerLogs.Add(id);
    }
}
