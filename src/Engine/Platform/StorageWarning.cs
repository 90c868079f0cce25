namespace Engine.Platform;

/// <summary>
/// What the host has to tell the player of the storage that the game plays on with, such as a folder that would not keep a
/// second copy of the game out. The host learns it while it takes hold of the storage, which the game may start beside.
/// </summary>
/// <param name="Text">Done once the host knows, with none where there is nothing to tell; it never fails.</param>
public sealed record StorageWarning(Task<string?> Text)
{
    public static StorageWarning None { get; } = new(Task.FromResult<string?>(null));
}
