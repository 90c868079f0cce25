using Content;
using Engine;
using Engine.Platform;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Loaders;
using Microsoft.Extensions.Logging;

namespace Playtest;

/// <summary>The game does not go on, and nothing that a player could do would make it.</summary>
internal sealed class StuckException(string message) : Exception(message);

/// <summary>One run of the real game on a manual clock, in a data folder of its own.</summary>
internal sealed class Session : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorlo-playtest-");

    /// <param name="seed">Of all the game's randomness.</param>
    /// <param name="editNewSave">Changes a new player's save before the run begins.</param>
    /// <param name="host">Prepares the loop of the run as a host would, before the game starts on it.</param>
    public Session(int seed, Action<PlayerData>? editNewSave = null, Action<GameLoop>? host = null)
    {
        Storage = new FolderStorage(folder.FullName);
        EngineConsole.Written += OnLogged;
        if (editNewSave is not null)
            PrepareSave(editNewSave);

        Loop = StartGame(seed, host);
        Hands = new Hands(this);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public GameLoop Loop { get; }

    public Hands Hands { get; }

    public IStorage Storage { get; }

    public ManualClock Clock { get; } = new();

    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Entries at Error or above.</summary>
    public int Errors { get; private set; }

    public int Criticals { get; private set; }

    public bool IsCovered => Get<SplashScreen>().Loader.Active;

    /// <summary>A service of the innermost loaded scope or one above it.</summary>
    public T Get<T>() where T : class => Loop.Scenes.Loaded.Last(scene => scene.Services is not null).Services!.Resolve<T>();

    /// <summary>A component of the loaded scenes, active or not.</summary>
    public T Find<T>() where T : class =>
        Loop.Scenes.Find<T>(includeInactive: true) ?? throw new StuckException($"There is no {typeof(T).Name}.");

    public bool IsLoaded(string scene) => Loop.Scenes.GetLoaded(scene) is not null;

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        Loop.Step(FrameTime);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += FrameTime)
            Step();
    }

    public void WaitUntil(Func<bool> condition, string what, float timeout = 20)
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
                throw new StuckException($"Waited in vain for {what}.");
            Step();
        }
    }

    public void WaitForScene(string scene) => WaitUntil(() => IsLoaded(scene) && !IsCovered, scene);

    public void Dispose()
    {
        Loop.Dispose();
        EngineConsole.Written -= OnLogged;
        folder.Delete(recursive: true);
    }

    private GameLoop StartGame(int seed, Action<GameLoop>? host = null)
    {
        var loop = new GameLoop(new PlatformServices(Storage, Clock), seed);
        host?.Invoke(loop);
        GameContent.Start(loop);
        return loop;
    }

    // The game itself writes the new save, so that it is exactly what a new player gets.
    private void PrepareSave(Action<PlayerData> edit)
    {
        using (var loop = StartGame(seed: 0))
        {
            while (!Storage.Exists(SaveFile.Name) && loop.AbortReason is null)
                loop.Step(FrameTime);
        }

        var save = SaveCodec.Decode(Storage.Read(SaveFile.Name))!;
        edit(save);
        Storage.Write(SaveFile.Name, SaveCodec.Encode(save));
    }

    private void OnLogged(ConsoleEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;

        Errors++;
        Criticals += entry.Level == LogLevel.Critical ? 1 : 0;
        Console.Error.WriteLine(entry);
    }
}
