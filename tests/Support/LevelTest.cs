using Content;
using Content.Levels;
using Content.Levels.Maps;
using Engine.Navigation;

namespace Tests.Support;

/// <summary>The whole game in its first raid, on any floor plan, with a player whom nothing hurts.</summary>
public abstract class LevelTest : GameTest
{
    protected void BootInto(LevelMap map)
    {
        GameContent.Start(Loop);
        Loop.Resources.Register("Levels/Location1", () => new Template("Level", () => LevelBuilder.Build(map)));
        RunUntil(() => !IsCovered);
        CloseTutorial();
        Player.Health!.Invulnerable = true;
    }

    protected List<T> All<T>() where T : class => Loop.Scenes.FindAll<T>();

    protected bool CanWalkTo(Vector3 place) => NavMap.Current.HasPath(Player.Transform.Position, place);
}
