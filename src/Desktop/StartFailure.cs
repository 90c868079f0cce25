namespace Desktop;

/// <summary>Something about this computer keeps the game from starting. The message is one line, for the player.</summary>
public sealed class StartFailure(string message) : Exception(message)
{
    /// <summary>
    /// Whether the game's own window can still open to tell the player, as it can unless the failure is the window's own or
    /// its driver's. Otherwise the system's message box tells.
    /// </summary>
    public bool GameWindowCanShow { get; init; } = true;
}
