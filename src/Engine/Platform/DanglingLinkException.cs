namespace Engine.Platform;

/// <summary>
/// The name is taken, yet no file is there to open: a link to nothing, which is left as it is. Made through, it would make a
/// file wherever it points. It may also be a file that was removed between the two looks.
/// </summary>
public sealed class DanglingLinkException(string path) : FileNotFoundException($"A link to no file : '{path}'", path);
