using Engine.Platform;
using Game.Data.Player.Entities;

namespace Game.Data.Player.Persistence;

/// <summary>The save on disk. Neither a failed write nor a file that cannot be used ever costs the player its contents.</summary>
public sealed class SaveFile(IStorage storage)
{
    public const string Name = "player_data.bytes";

    private Exception? setAsideFailure;

    /// <summary>Where the file is, for messages.</summary>
    public string Path => storage.PathOf(Name);

    public static string SetAsideName(int copy) => $"{Name}.{copy}.bak";

    /// <summary>The whole file, for <see cref="SaveCodec.Decode"/>.</summary>
    /// <exception cref="FileNotFoundException">There is no save.</exception>
    /// <exception cref="MessagePack.MessagePackSerializationException">The file is too large to be a save.</exception>
    public byte[] Read()
    {
        SaveCodec.RequireSaneLength(storage.SizeOf(Name));
        return storage.Read(Name);
    }

    public void Write(PlayerData data)
    {
        if (setAsideFailure is not null)
            throw new IOException($"{Path} could not be set aside, so it is not written over.", setAsideFailure);

        storage.WriteAtomically(Name, SaveCodec.Encode(data));
    }

    /// <summary>
    /// Renames the file to the first free backup name. If that fails, every later <see cref="Write"/> fails too.
    /// </summary>
    public void SetAside()
    {
        try
        {
            var copy = 1;
            while (storage.Exists(SetAsideName(copy)))
                copy++;
            storage.Move(Name, SetAsideName(copy), overwrite: false);
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            setAsideFailure = exception;
        }
    }
}
