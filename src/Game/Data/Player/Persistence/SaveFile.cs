using Engine.Platform;
using Game.Data.Player.Entities;

namespace Game.Data.Player.Persistence;

/// <summary>The save on disk. Neither a failed write nor a file that cannot be used ever costs the player its contents.</summary>
public sealed class SaveFile(IStorage storage)
{
    public const string Name = "player_data.bytes";

    private Exception? setAsideFailure;
    private bool startingOver;

    /// <summary>Where the file is, for messages.</summary>
    public string Path => storage.PathOf(Name);

    public static string SetAsideName(int copy) => $"{Name}.{copy}.bak";

    /// <summary>The whole file, for <see cref="SaveCodec.Decode"/>.</summary>
    /// <exception cref="FileNotFoundException">There is no save.</exception>
    /// <exception cref="IOException">The save could not be read, or was gone a moment after it was found.</exception>
    /// <exception cref="MessagePack.MessagePackSerializationException">The file is too large to be a save.</exception>
    public byte[] Read()
    {
        SaveCodec.RequireSaneLength(storage.SizeOf(Name));
        try
        {
            return storage.Read(Name);
        }
        catch (FileNotFoundException)
        {
            // A sync tool or a virus scanner may hold it for a moment, and the file is no less the player's.
            throw new IOException("It was gone a moment after it was found");
        }
    }

    /// <summary>The stored save is not played on, so whatever file is there at the next write is set aside first.</summary>
    public void StartOver() => startingOver = true;

    public void Write(PlayerData data)
    {
        if (startingOver && setAsideFailure is null)
            SetAside();
        if (setAsideFailure is not null)
            throw new IOException($"{Path} could not be set aside, so it is not written over.", setAsideFailure);

        storage.WriteAtomically(Name, SaveCodec.Encode(data));
        startingOver = false;
    }

    /// <summary>
    /// Renames the file, if there is one, to the first free backup name. If that fails, every later <see cref="Write"/>
    /// fails too.
    /// </summary>
    private void SetAside()
    {
        try
        {
            if (!storage.Exists(Name))
                return;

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
