using Content;
using Engine.Messaging;
using Game.Features.Extraction.Components;
using Game.Loaders.Game;

namespace Tests.Support;

/// <summary>The whole game in its first raid, on a bare floor with the player in the middle.</summary>
public abstract class ArenaRaidTest : GameTest
{
    protected void BootIntoArena(params SceneObject[] things)
    {
        GameContent.Start(Loop);
        Loop.Resources.Register("Levels/Location1", () => new Template("Arena", () =>
            new SceneObject("Arena", new SpawnPoint()).WithChildren([Arena.Floor(80, 80), Hostage(), .. things])));
        RunUntil(() => !IsCovered);
        CloseTutorial();
    }

    protected void Publish<T>(T message) => Get<IPublisher<T>>().Publish(message);

    // A level must have one.
    private static SceneObject Hostage() => new HostageRescueInteraction().OnNewObject().Object.At(new(-35, 0, -35));
}
