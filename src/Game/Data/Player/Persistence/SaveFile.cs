using Engine.Platform;
using Game.Data.Player.Entities;
using MessagePack;

namespace Game.Data.Player.Persistence;

/// <summary>The save on disk. Neither a failed write nor a file that cannot be used ever costs the player its contents.</summary>
public sealed class SaveFile(IStorage storage)
{
    public const string Name = "player_data.bytes";

    private readonly StoredFile file = new(storage, Name);

    /// <summary>Where the file is, for messages.</summary>
    public string Path => file.Path;

    /// <inheritdoc cref="StoredFile.SetAsideAs"/>
    public string? SetAsideAs => file.SetAsideAs;

    public static string SetAsideName(int copy) => StoredFile.SetAsideName(Name, copy);

    /// <summary>The whole file, for <see cref="SaveCodec.Decode"/>.</summary>
    /// <returns>None when there is no save.</returns>
    /// <exception cref="IOException">The save could not be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The player may not read it.</exception>
    /// <exception cref="MessagePackSerializationException">The file is too large to be a save.</exception>
    public byte[]? Read()
    {
        try
        {
            return file.Read(SaveCodec.MaxBytes);
        }
        catch (InvalidDataException exception)
        {
            throw new MessagePackSerializationException("The save is too large.", exception);
        }
    }

    /// <inheritdoc cref="StoredFile.StartOver"/>
    public void StartOver() => file.StartOver();

    /// <inheritdoc cref="StoredFile.Write"/>
    public void Write(PlayerData data) => file.Write(SaveCodec.Encode(data));
}
