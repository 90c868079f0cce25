using Engine.Platform;

namespace Game.Data.Player.Persistence;

/// <summary>The save is there but could not be read, so the game may neither start over nor write over it.</summary>
public sealed class UnreadableSaveException(string path, Exception cause) : Exception($"{path} could not be read.", cause)
{
    public string Path { get; } = path;

    /// <summary>The system's own words, without the path that the runtime adds to some of them, nor a closing full stop.</summary>
    public string Reason { get; } = cause.ReasonFor(path);
}
