/*
 * Makes the object that wakes a room, for rooms that are dark or have guards. Create places the
 * guards and gives a RoomController its source of waking, its darkness and its guards' activator.
 * AddSource picks the source: the unlocking of the door if that is the only way in, otherwise
 * trigger boxes at the entrances. The locked doors are passed in, already created, and shared with
 * the scene.
 */
using Content.Actors;
using Content.Levels.Maps;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Environment.AI;
using Game.Features.Environment.Components;
using Game.Features.Environment.Rooms;
using Game.Features.Environment.Visibility;
using R3;

namespace Content.Levels;

/// <summary>The darkness of a room, its sleeping guards, and what wakes both.</summary>
internal static class LevelRooms
{
    private const float FadeSeconds = 0.5f;

    /// <summary>A room wakes when the player is this near an open way into it.</summary>
    private const float WakingDistance = 4;

    public static SceneObject? Create(LevelMap map, MapRoom room, IReadOnlyDictionary<MapOpening, LockedDoorComponent> doors)
    {
        List<SceneObject> guards =
        [
            .. map.All<Symbol.Guard>().Where(guard => guard.Mark.Room == room)
                .Select(guard => Enemies.ByNpcId[guard.Symbol.NpcId].Build().Object.At(guard.Mark.Position)),
        ];
        // A lit room without guards has nothing to wake. LevelBuilder drops the null.
        if (guards is [] && !room.Symbol.IsDark)
            return null;

        var root = new SceneObject(room.Symbol.Name).WithChildren([.. guards]);
        // The initialiser runs first, so the source, darkness and activator are on the root before
        // the controller joins them. The last two stay null where the room has no use for them.
        return root.With(new RoomController
        {
            ActivationSource = AddSource(root, [.. map.OpeningsOf(room)], doors),
            DarknessController = room.Symbol.IsDark ? AddDarkness(root, room) : null,
            NpcActivator = guards is [] ? null : root.Add(new RoomNpcActivator { Npcs = guards }),
        });
    }

    private static RoomDarknessController AddDarkness(SceneObject root, MapRoom room) => root.Add(new RoomDarknessController
    {
        DarkRoots = [root.AddChild(new SceneObject("Darkness", new Darkness(room.Size)).At(room.Center.OnGround()))],
        FadeDuration = FadeSeconds,
    });

    private static RoomActivationSource AddSource(
        SceneObject root, List<MapOpening> openings, IReadOnlyDictionary<MapOpening, LockedDoorComponent> doors)
    {
        // Openings of this room that have a door in the dictionary. They serve below to drop any
        // other opening within one cell's depth of them.
        var locked = openings.Where(doors.ContainsKey).ToList();

        // Through a double wall, a door has an arch right behind it, which must not wake the room while the door is shut.
        var ways =
            openings.Where(way => !locked.Any(door => door != way && Vector2.Distance(door.Center, way.Center) <= Cell.Size.Y));
        // A single locked door wakes the room as soon as it unlocks, wherever the player is. An
        // arch right behind it was dropped above, so it does not count as a second way. A single
        // open way still needs the player to come near.
        return ways.ToList() is [var only] && doors.TryGetValue(only, out var onlyDoor)
            ? root.Add(new DoorUnlockTrigger { Door = onlyDoor })
            : root.Add(new PlayerEnterTrigger
            {
                EntranceColliders = [.. ways.Select(way => AddEntrance(root, way, doors.GetValueOrDefault(way)))],
            });
    }

    private static BoxCollider AddEntrance(SceneObject root, MapOpening way, LockedDoorComponent? door)
    {
        // Centred on the opening and 8 deep, so it reaches 4 to either side. Behind a locked door
        // it starts disabled, or a player waiting outside would wake the room through the door.
        var entrance = new BoxCollider
        {
            Size = new(way.Gap + 1, 2, 2 * WakingDistance),
            Center = Vector3.UnitY,
            IsTrigger = true,
            Detects = Layers.Player,
            Enabled = door is null,
        };
        // From here on the door counts as an open way, and coming near it wakes the room.
        door?.Unlocked.Subscribe(_ => entrance.Enabled = true);
        root.AddChild(new SceneObject("Entrance", entrance) { Layer = Layers.Zones }.At(way.Center.OnGround(), way.Yaw));
        return entrance;
    }
}
