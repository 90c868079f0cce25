namespace Desktop;

/// <summary>Something about this computer keeps the game from starting. The message is one line, for the player.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    /// <summary>Whether a window can still open to tell the player, as it can unless the failure is the window's own.</summary>
    public bool CanBeShown { get; init; } = true;
}
