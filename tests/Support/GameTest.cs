using System.Text;
using System.Text.Json.Nodes;
using ActionKit.Characters;
using Content;
using Engine.Input;
using Engine.Messaging;
using Engine.Navigation;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Features.Extraction.Presentation;
using Game.Loaders;
using Game.Logic.Store;

namespace Tests.Support;

/// <summary>The whole game as it ships, from the boot scene on, with no window.</summary>
public abstract class GameTest : EngineTest
{
    protected PlayerData Data => Get<PlayerDataStore>().Loaded;

    /// <summary>What the file holds right now.</summary>
    protected PlayerData Saved => SaveCodec.Decode(Storage.Read(SaveFile.Name))!;

    protected Character Player => Get<PlayerStore>().Player!;

    protected bool IsCovered => Get<SplashScreen>().Loader.Active;

    /// <summary>Starts the game and waits for the cover to go. A new player finds themselves in the first raid.</summary>
    protected void Boot()
    {
        GameContent.Start(Loop);
        RunUntil(() => !IsCovered);
    }

    /// <summary>Starts the game as a returning player, after changing their save.</summary>
    protected void BootIntoLobby(Action<PlayerData>? edit = null)
    {
        EditSave(save =>
        {
            save.Progression.AttemptsTotal = Math.Max(1, save.Progression.AttemptsTotal);
            edit?.Invoke(save);
        });
        Boot();
    }

    /// <summary>Has the game write its first save, changes that, and leaves the engine fresh.</summary>
    protected void EditSave(Action<PlayerData> edit)
    {
        GameContent.Start(Loop);
        RunUntil(() => Storage.Exists(SaveFile.Name));
        var save = Saved;
        edit(save);

        RestartEngine();
        Storage.Write(SaveFile.Name, SaveCodec.Encode(save));
    }

    /// <summary>Starts the game as a new player and closes the tutorial, which leaves the first raid running.</summary>
    protected void BootIntoRaid()
    {
        Boot();
        CloseTutorial();
    }

    protected void CloseTutorial()
    {
        var tutorial = Find<ExtractionTutorialView>();
        RunUntil(() => tutorial.ButtonPanel.Active);
        Mouse.Click(tutorial.CloseButton);
        RunUntil(() => !tutorial.IsOpen);
    }

    /// <summary>Closes the game the way the window does, and starts it again.</summary>
    protected void Reboot()
    {
        Loop.Quit();
        RestartEngine();
        Boot();
    }

    protected bool IsLoaded(string scene) => Loop.Scenes.GetLoaded(scene) is not null;

    /// <summary>A service of the innermost loaded scope or one above it.</summary>
    protected T Get<T>() where T : class => Loop.Scenes.Loaded.Last(scene => scene.Services is not null).Services!.Resolve<T>();

    /// <summary>A component anywhere in the loaded scenes, active or not.</summary>
    protected T Find<T>() where T : class => Loop.Scenes.Find<T>(includeInactive: true).ShouldNotBeNull();

    /// <summary>A list that collects these messages from now on.</summary>
    protected List<T> Heard<T>()
    {
        List<T> messages = [];
        Get<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }

    /// <summary>The payload of the one analytics event of this name.</summary>
    protected JsonNode Reported(string eventName) => Encoding.UTF8.GetString(Storage.Read("analytics.jsonl"))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => JsonNode.Parse(line)!)
        .Single(entry => (string?)entry["event"] == eventName)["payload"]!;

    /// <summary>Walks the player there with the keys, round whatever is in the way.</summary>
    protected void WalkTo(Vector3 destination, float within = 0.5f, float timeout = 60)
    {
        var follower = new PathFollower();
        RunUntil(() =>
        {
            var position = Player.Transform.Position;
            var hasArrived = position.Flat().DistanceTo(destination.Flat()) <= within;
            HoldKeysFor(hasArrived ? Vector3.Zero : follower.Steer(position, destination));
            return hasArrived;
        }, timeout);
    }

    private void HoldKeysFor(Vector3 direction)
    {
        const float Threshold = 0.38f;
        Loop.Input.SetKey(Key.W, direction.Z > Threshold);
        Loop.Input.SetKey(Key.S, direction.Z < -Threshold);
        Loop.Input.SetKey(Key.D, direction.X > Threshold);
        Loop.Input.SetKey(Key.A, direction.X < -Threshold);
    }
}
