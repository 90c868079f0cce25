namespace Engine.Platform;

/// <summary>
/// Something other than a plain file has the name: a named pipe, a folder, a device or a socket, or a link to one. It is
/// neither read nor written, as a file that cannot be read is not.
/// </summary>
public sealed class NotAFileException(string path) : IOException($"Not a file : '{path}'")
{
    public string Path { get; } = path;
}
