/*
 * Holds each level to what a raid needs, first on the plan and then in the running game. The plan
 * test treats rooms as a graph: Reach spreads from the start room through openings that are not
 * shut, and the checks on keys, coins and spawns build on the rooms it returns. The second test
 * boots the map, opens the locked doors, starts the extraction and asks which pieces can still be
 * walked to.
 */
using Content.Levels;
using Content.Levels.Maps;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Environment.Components;
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Services;
using Game.Features.Gathering;
using Game.Features.Gathering.Components;
using Game.Features.Gathering.Data;

namespace Tests.Content.Levels;

/// <summary>Most mistakes in a level fail silently, so every level is held to all that a raid needs.</summary>
public sealed class LocationTests : LevelTest
{
    private const int ExtractionWave = 500;
    private const float FinaleRadius = 35;
    private const DropLootType Gadget = DropLootType.None;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Locations.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_plan_has_all_that_a_raid_needs(int location)
    {
        var (map, tables) = (Locations.Map(location), TestConfig.Real().Database);
        tables.LevelUnlockConfigTable.All.Count.ShouldBe(Locations.Count);
        var point = map.All<Symbol.Extraction>().ShouldHaveSingleItem().Mark;
        var arena = point.Room!;
        map.All<Symbol.Start>().ShouldHaveSingleItem().Mark.Room!.Symbol.IsDark.ShouldBeFalse();
        map.All<Symbol.Hostage>().Count().ShouldBeInRange(3, 4);
        new[] { arena.Min, arena.Max }.ShouldAllBe(corner => Vector2.Distance(corner, point.Cell.Center) < FinaleRadius);
        // Each way into the arena except the exit needs a timer door between the same rooms in the
        // same order; a way that is itself a timer door matches itself.
        foreach (var way in map.OpeningsOf(arena).Where(way => way.Symbol is not Symbol.ExitDoor))
            map.Openings.ShouldContain(door => door.Symbol is Symbol.TimerDoor && door.Rooms.SequenceEqual(way.Rooms));

        var drops = map.All<Symbol.Loot>().SelectMany(loot => loot.Symbol.Drops).ToList();
        var keyDoors = map.Openings.Select(way => way.Symbol).OfType<Symbol.LockedDoor>().Where(door => !TakesCoins(door));
        // Keys and key doors must match one to one: two doors that take item 2001 need two drops
        // of 2001, and a spare key fails as well.
        drops.SelectMany(drop => drop.ItemIds).Where(id => TypeOf(id) == DropLootType.Key)
            .ShouldBe(keyDoors.Select(door => door.ItemId), ignoreOrder: true);
        drops.Count(drop => TypeOf(drop.ItemIds[0]) == DropLootType.Insurance)
            .ShouldBeGreaterThanOrEqualTo(RuntimeContainers.InsuranceGoalCount);

        // Opens each coin door but no key door. Keys and shuffled crates must lie within these
        // rooms, so a key can never end up behind a key door, while the one gadget crate must lie
        // outside them.
        var keyless = Reach(map, [.. map.Openings.Where(way => TakesCoins(way.Symbol))]);
        map.All<Symbol.Loot>().Where(loot => loot.Symbol.IsShuffled || Holds(loot.Symbol, DropLootType.Key))
            .ShouldAllBe(loot => keyless.Contains(loot.Mark.Room!));
        keyless.ShouldNotContain(map.All<Symbol.Loot>().Single(loot => Holds(loot.Symbol, Gadget)).Mark.Room!);
        ShouldAlwaysAffordTheWayOut(map, arena, opened: []);

        // Ordinary waves must find their enemies' spawn points in rooms reached with no locked
        // door opened, as the player may not have opened any yet. The extraction wave uses only
        // the hold spawns inside the arena.
        var free = Reach(map, opened: []);
        foreach (var wave in tables.LocationSpawnConfigTable.FindByLocationLevel(location))
        {
            var spawns = map.All<Symbol.Spawn>().Where(spawn => wave.WaveId == ExtractionWave
                ? spawn.Symbol.IsForHold && spawn.Mark.Room == arena
                : !spawn.Symbol.IsForHold && free.Contains(spawn.Mark.Room!));
            wave.NpcSpawnEntries.Select(group => group.NpcId).ShouldBeSubsetOf(spawns.SelectMany(spawn => spawn.Symbol.NpcIds));
        }

        DropLootType TypeOf(int itemId) => tables.ItemConfigTable.Find(itemId).ShouldNotBeNull().DropType;

        bool Holds(Symbol.Loot loot, DropLootType type) => loot.Drops.Any(drop => drop.ItemIds.All(id => TypeOf(id) == type));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Behind_its_doors_everything_can_be_walked_to_and_the_arena_shuts_with_its_exit_in_view(int location)
    {
        FrameTime = 1 / 30f;
        var map = Locations.Map(location);
        BootInto(map);
        var point = Find<ExtractionTrigger>().Transform.Position;
        Player.Object.GetAllInChildren<Collider>().Count(part => part.Object.Tag == global::Game.Tags.Player).ShouldBe(1);
        // Checked before the doors open, so that reaching things later proves that the doors were
        // what stood in the way.
        CanWalkTo(point).ShouldBeFalse();

        All<LockedDoorComponent>().ForEach(door => door.OpenDoor(null));
        Run(1);
        var pieces = map.All<Symbol.Piece>().Select(piece => piece.Mark).ToList();
        // Selecting the cells makes a failure list where the unreachable or buried pieces are.
        pieces.Where(mark => !CanReach(mark) || IsInScenery(mark.Position)).Select(mark => mark.Cell).ShouldBeEmpty();

        Player.Transform.Position = point;
        RunUntil(() => Get<ExtractionStateStore>().State.Value is not null);
        Run(1);
        // Once the extraction has begun, the pieces still in reach must all share one room, which
        // shows that the arena has closed around the player.
        pieces.Where(CanReach).Select(mark => mark.Room).Distinct().ShouldHaveSingleItem();
        var exit = Camera.Main!.WorldToViewport(Find<ExtractionEmpExitDoorComponent>().Transform.Position);
        // Viewport shares run from 0 to 1 across the screen, so the exit must keep a tenth of the
        // screen clear of each edge.
        new[] { exit.X, exit.Y }.ShouldAllBe(share => share > 0.1f && share < 0.9f);
    }

    /// <summary>A crate is solid, so any side of it will do.</summary>
    private bool CanReach(MapMark mark) => mark.Symbol is Symbol.Loot
        ? Enumerable.Range(0, 4).Any(side => CanWalkTo(mark.Position + Rotations.Yaw(side * 90).Rotate(Vector3.UnitZ) * 1.3f))
        : CanWalkTo(mark.Position);

    /// <summary>
    /// A crate is an obstacle itself, so colliders that belong to a gatherable do not count.
    /// </summary>
    private static bool IsInScenery(Vector3 place)
    {
        var found = new Collider[2];
        var count = PhysicsWorld.Current.OverlapSphere(place + Vector3.UnitY / 2, 0.7f, found, Layers.Obstacles);
        // Take(count) keeps the unfilled slots of the array out, which are null and would throw
        // here.
        return found.Take(count).Any(obstacle => obstacle.GetInParents<GatherableComponent>() is null);
    }

    private static bool TakesCoins(Symbol way) => way is Symbol.LockedDoor { ItemId: RuntimeContainers.ItemIdCoins };

    /// <summary>
    /// The cast throws for any other symbol, so callers must have tested the door with TakesCoins
    /// first.
    /// </summary>
    private static int PriceOf(MapOpening door) => ((Symbol.LockedDoor)door.Symbol).Price;

    /// <summary>
    /// Counts only drops that can be nothing but coins; one that may turn out to be another item
    /// adds 0, which keeps the sum a guaranteed minimum.
    /// </summary>
    private static int CoinsIn(Symbol.Loot loot) =>
        loot.Drops.Where(drop => drop.ItemIds is [RuntimeContainers.ItemIdCoins]).Sum(drop => drop.Count);

    /// <summary>Tries the coin doors in every order, counting on the crates alone and on the worst shuffle.</summary>
    private static void ShouldAlwaysAffordTheWayOut(LevelMap map, MapRoom arena, List<MapOpening> opened)
    {
        var rooms = Reach(map, opened);
        if (rooms.Contains(arena))
            return;

        var crates = map.All<Symbol.Loot>().ToList();
        // Shuffled crates may trade contents, so each counts as the poorest of them: with 50 and
        // 30 coins, both count as 30. Min throws when a map has no shuffled crate.
        var leanest = crates.Where(loot => loot.Symbol.IsShuffled).Min(loot => CoinsIn(loot.Symbol));
        var found = crates.Where(loot => rooms.Contains(loot.Mark.Room!))
            .Sum(loot => loot.Symbol.IsShuffled ? leanest : CoinsIn(loot.Symbol));
        // Coins spent on doors opened earlier are gone: 100 found and one door of 60 opened leave
        // 40.
        var purse = found - opened.Sum(PriceOf);
        // A door between two rooms already reached qualifies too, since a player could waste coins
        // on it. TakesCoins has to stand before PriceOf, which fails on other symbols.
        var next = map.Openings.Except(opened)
            .Where(door => TakesCoins(door.Symbol) && door.Rooms.Any(rooms.Contains) && PriceOf(door) <= purse).ToList();

        next.ShouldNotBeEmpty($"{purse} coins open nothing beyond {string.Join(", ", rooms.Select(room => room.Symbol.Name))}");
        // Each branch gets its own list, so one order of doors does not affect another. Every call
        // opens one more door, which bounds the recursion.
        next.ForEach(door => ShouldAlwaysAffordTheWayOut(map, arena, [.. opened, door]));
    }

    private static HashSet<MapRoom> Reach(LevelMap map, List<MapOpening> opened)
    {
        var shut = map.Openings.Where(way => way.Symbol is Symbol.LockedDoor).Except(opened).ToList();
        // A shut door also closes every other opening listed between the same rooms, or the search
        // would slip past it.
        var ways = map.Openings.Where(way => !shut.Exists(door => door.Rooms.SequenceEqual(way.Rooms))).ToList();
        HashSet<MapRoom> rooms = [map.All<Symbol.Start>().First().Mark.Room!];
        // Takes only openings with one side known and the other not, so each pass adds a room and
        // the loop must end.
        while (ways.Find(way => way.Rooms.Any(rooms.Contains) && !way.Rooms.All(rooms.Contains)) is { } onward)
            rooms.UnionWith(onward.Rooms);
        return rooms;
    }
}
