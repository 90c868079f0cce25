/*
 * Checks the walkable map, the obstacles that cut it and the path follower that steers over it.
 * The constructor builds the same floor for each test, with its door shut, and a test opens the
 * door by switching off either its obstacle or the whole object. Chasers ask the follower for a
 * heading in each update and move their character along it.
 */
using Engine.Navigation;
using Engine.Physics;

namespace Tests.Engine.Navigation;

/// <summary>A floor cut in two along z = 0 by a wall with a door at x = 10.</summary>
public sealed class NavigationTests : EngineTest
{
    private static readonly Vector3 South = new(0, 0, -5);
    private static readonly Vector3 North = new(0, 0, 5);

    private readonly NavSurface surface;
    private readonly SceneObject door;

    public NavigationTests()
    {
        surface = Spawn(new NavSurface());
        Spawn(Arena.Floor());
        // The walls span x from -20 to 9 and from 11 to 20, and the door fills the 2 units between
        // them.
        Spawn(Arena.Wall(-5.5f, 0, 29, 1));
        Spawn(Arena.Wall(15.5f, 0, 9, 1));
        door = Spawn(Arena.Wall(10, 0, 2, 0.2f).With(new NavObstacle()));
    }

    private static NavMap Map => NavMap.Current;

    [Fact]
    public void Sampling_gives_the_nearest_walkable_point_within_the_radius()
    {
        Map.TrySample(new Vector3(3.1f, 1, 7.3f), 2, out var open).ShouldBeTrue();
        open.ShouldBe(new Vector3(3.1f, 0, 7.3f));
        Map.TrySample(new Vector3(3.1f, 0, 0.2f), 2, out var besideWall).ShouldBeTrue();
        // The wall's face is at z = 0.5, and the nearest walkable point keeps another 0.5 away
        // from it.
        besideWall.ShouldBe(new Vector3(3.1f, 0, 1));
        Map.TrySample(new Vector3(23, 0, 5), 2, out _).ShouldBeFalse();

        surface.Enabled = false;
        Map.TrySample(North, 2, out _).ShouldBeFalse();
    }

    [Fact]
    public void A_door_cuts_the_path_for_as_long_as_its_obstacle_runs()
    {
        Map.HasPath(South, North).ShouldBeFalse();
        // Only the obstacle is switched off and the door's wall stays, so the path depends on the
        // obstacle alone.
        door.Require<NavObstacle>().Enabled = false;
        Map.HasPath(South, North).ShouldBeTrue();
        door.Require<NavObstacle>().Enabled = true;
        Map.HasPath(South, North).ShouldBeFalse();
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_follower_takes_nearly_the_shortest_way_round_and_stops(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        door.Active = false;
        var chaser = Chase(South, North);

        // By way of the door post, over (9.5, -1) and (9.5, 1), it is about 22.6 units, so a
        // budget of 23.5 at full speed leaves little room for detours.
        RunUntil(() => chaser.Transform.Position.DistanceTo(North) < 0.25f, timeout: 23.5f / Chaser.Speed);
        Run(1);

        chaser.Heading.ShouldBe(Vector3.Zero);
    }

    [Fact]
    public void A_crowd_waits_at_the_wall_and_then_files_through_the_opened_door_without_allocating()
    {
        var crowd = Enumerable.Range(0, 30).Select(i => Chase(South + Vector3.UnitX * (i - 15), North)).ToArray();
        Run(4);
        crowd.ShouldAllBe(chaser => chaser.Transform.Position.Z < 0);

        door.Active = false;
        Run(3);
        // Counted only after three seconds with the door open, so that what the first new paths
        // allocate is left out.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(12);

        (GC.GetAllocatedBytesForCurrentThread() - allocated).ShouldBeLessThan(1024);
        // Thirty bodies cannot all stand on one point, so they need only gather around it.
        crowd.ShouldAllBe(chaser => chaser.Transform.Position.DistanceTo(North) < 4.5f);
    }

    private Chaser Chase(Vector3 from, Vector3 to) => Spawn(Arena.Walker(from.X, from.Z)).Add(new Chaser(to));

    private sealed class Chaser(Vector3 destination) : Component
    {
        public const float Speed = 5;

        private readonly PathFollower follower = new();

        public Vector3 Heading { get; private set; }

        protected override void OnUpdate()
        {
            Heading = follower.Steer(Transform.Position, destination);
            Require<CharacterMover>().Move(Heading * Speed * Frame.DeltaTime);
        }
    }
}
