/*
 * Turns a level map into a scene, under one root that carries the navigation surface. Build makes
 * the locked doors first, because the rooms need them to know what wakes them, and then gathers
 * everything else as children. Spawns and loot become components that act during play, but what
 * each crate holds is drawn here, while the level is built.
 */
using Content.Actors;
using Content.Levels.Maps;
using Engine.Navigation;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.Spawning.Components;
using Game.Loaders.Game;

namespace Content.Levels;

public static class LevelBuilder
{
    private const float CoinSeconds = 0.6f;
    private const float ItemSeconds = 1.3f;

    public static SceneObject Build(LevelMap map)
    {
        var props = new Props(map.Palette);
        // The dictionary creates each door once, so the door in the scene is the very one that its
        // rooms listen to.
        var doors = map.Openings.Where(opening => opening.Symbol is Symbol.LockedDoor)
            .ToDictionary(opening => opening, opening => LockedDoors.Create(opening, map.Palette));
        return new SceneObject("Level", new NavSurface()).WithChildren(
        [
            LevelFloor.Create(map),
            LevelScenery.Create(map, props),
            .. doors.Values.Select(door => door.Object),
            .. map.Openings.Select(opening => Gate(opening, map.Palette)).OfType<SceneObject>(),
            .. map.Rooms.Select(room => LevelRooms.Create(map, room, doors)).OfType<SceneObject>(),
            .. map.All<Symbol.Start>().Select(start => new SceneObject("Start", new SpawnPoint()).At(start.Mark.Position)),
            .. map.All<Symbol.Hostage>().Select(hostage => Hostages.Create().At(hostage.Mark.Position)),
            .. map.All<Symbol.Extraction>().Select(point => ExtractionSite.Create(props).At(point.Mark.Position)),
            .. map.All<Symbol.Spawn>().Select(spawn => Spawn(map, spawn.Symbol, spawn.Mark)),
            Loot(map),
        ]);
    }

    /// <summary>
    /// Arches and locked doors give null, which Build filters out.
    /// </summary>
    private static SceneObject? Gate(MapOpening opening, LocationPalette palette) => opening.Symbol switch
    {
        Symbol.TimerDoor => ExtractionSite.TimerDoor(opening, palette),
        Symbol.ExitDoor => ExtractionSite.ExitDoor(opening, palette),
        _ => null,
    };

    /// <summary>In a dark room it waits for any one of the room's doors.</summary>
    private static SceneObject Spawn(LevelMap map, Symbol.Spawn spawn, MapMark mark)
    {
        // Only spawns in a dark room that are not for the hold wait for a door; the rest get the
        // single id NoDoor. Such a room needs a locked door, since without one there are no ids
        // and so no components.
        var doorIds = mark.Room is { Symbol.IsDark: true } room && !spawn.IsForHold
            ? map.OpeningsOf(room).Where(opening => opening.Symbol is Symbol.LockedDoor).Select(door => door.Id)
            : [NpcSpawnComponent.NoDoor];
        // One component for each pair of door and NPC: two doors and three NPC ids make six, all
        // on the same object.
        var points =
            from doorId in doorIds
            from npcId in spawn.NpcIds
            select new NpcSpawnComponent
            {
                NpcId = npcId,
                NpcTemplate = Enemies.ByNpcId[npcId],
                RequiresOpenDoor = doorId,
                RequiresExtraction = spawn.IsForHold,
            };
        return new SceneObject("Spawn point", [.. points]).At(mark.Position);
    }

    private static SceneObject Loot(LevelMap map)
    {
        var root = new SceneObject("Loot");
        // Both lists grow together, so there are as many places as shuffled crates. Crates that
        // are not shuffled join neither and stay where the map puts them.
        List<Transform> shuffled = [];
        List<Transform> places = [];
        foreach (var (loot, mark) in map.All<Symbol.Loot>())
        {
            var crate = root.AddChild(LootPoints.Create([.. loot.Drops.Select(Draw)]).At(mark.Position));
            if (!loot.IsShuffled)
                continue;

            shuffled.Add(crate.Transform);
            // A separate object keeps the spot, which would be lost if the crate's own transform
            // were used and then moved.
            places.Add(root.AddChild(new SceneObject("Place").At(mark.Position)).Transform);
        }

        return shuffled is []
            ? root
            : root.With(new RandomLootPlacementComponent { LootSetups = shuffled, PlacementPoints = places });
    }

    private static GatheringData Draw(LootDrop drop)
    {
        // The list must hold at least one id, as one is always taken from it. Three ids give an
        // index from 0 to 2.
        var itemId = drop.ItemIds[Randoms.Gameplay.Next(drop.ItemIds.Count)];
        return new(itemId, drop.Count, itemId == RuntimeContainers.ItemIdCoins ? CoinSeconds : ItemSeconds);
    }
}
