/*
 * Checks the overlap, ray and sphere-cast queries of the physics world against scenes small enough
 * to work out by hand, and against a plain search of many spheres. Queries write into a buffer
 * that the caller owns and return how many entries they filled. No test steps the loop, so each
 * change to a collider has to show in the very next query.
 */
using Engine.Physics;

namespace Tests.Engine.Physics;

public sealed class QueryTests : EngineTest
{
    private readonly Collider[] buffer = new Collider[8];

    private static PhysicsWorld World => PhysicsWorld.Current;

    [Fact]
    public void Overlaps_follow_moves_layers_and_switches_at_once()
    {
        var parent = Spawn(new SceneObject("Parent"));
        var walker = parent.AddChild(Arena.Walker(0, 0));
        int CountAt(float x, Layers mask = Layers.Enemies) => World.OverlapSphere(new Vector3(x, 1, 0), 1, buffer, mask);

        CountAt(0).ShouldBe(1);
        // Only the parent moves, so the child's collider must be found at the place it inherits.
        parent.Transform.Position = new Vector3(-300, 0, 0);
        (CountAt(0), CountAt(-300)).ShouldBe((0, 1));
        walker.Layer = Layers.Player;
        (CountAt(-300), CountAt(-300, Layers.Player)).ShouldBe((0, 1));
        walker.Active = false;
        CountAt(-300, Layers.All).ShouldBe(0);
    }

    [Fact]
    public void The_index_finds_exactly_what_a_search_of_everything_finds()
    {
        // The seed is fixed, so that a failure comes back in the same round.
        var random = new Random(5);
        Vector3 Somewhere() => (random.InsideUnitCircle() * 90).OnGround();
        var all = Enumerable.Range(0, 400)
            .Select(_ => Spawn(new SphereCollider { Radius = random.Range(0.2f, 6) }, Somewhere())).ToArray();
        var found = new Collider[all.Length];

        for (var round = 0; round < 300; round++)
        {
            // One sphere moves and one is switched on or off before every search, so that an index
            // that goes stale is caught.
            all[random.Next(all.Length)].Transform.Position = Somewhere();
            all[random.Next(all.Length)].Enabled ^= true;
            var (center, radius) = (Somewhere(), random.Range(0, 25));

            found[..World.OverlapSphere(center, radius, found, Layers.All)].ShouldBe(
                all.Where(sphere => sphere.Enabled && sphere.Transform.Position.DistanceTo(center) <= radius + sphere.Radius),
                ignoreOrder: true);
        }
    }

    [Theory]
    [InlineData(2, -2, true)]
    [InlineData(2, 2, false)]
    public void A_turned_box_is_not_its_bounds(float x, float z, bool touches)
    {
        // At 45 degrees the bounds reach about 3 units each way and hold both points. The box
        // itself runs through (2, -2), while (2, 2) is about 2.6 from its side.
        Spawn(Arena.Wall(0, 0, width: 8, depth: 0.5f, yaw: 45));
        var body = Spawn(Arena.Walker(x, z)).Require<Collider>();
        var (point, expected) = (new Vector3(x, 1, z), touches ? 1 : 0);

        World.OverlapSphere(point, 0.5f, buffer, Layers.Obstacles).ShouldBe(expected);
        World.OverlapBox(point, new Vector3(0.5f), Rotations.Yaw(10), buffer, Layers.Obstacles).ShouldBe(expected);
        // The body's own layer is in the mask too, so a result of 0 or 1 also shows that it does
        // not count itself.
        World.Overlap(body, buffer, Layers.All).ShouldBe(expected);
    }

    [Fact]
    public void Triggers_are_found_only_on_request_and_a_full_buffer_ends_the_search()
    {
        for (var i = 0; i < 10; i++)
            Spawn(new SphereCollider { IsTrigger = true });

        World.OverlapSphere(Vector3.Zero, 1, buffer, Layers.All).ShouldBe(0);
        World.OverlapSphere(Vector3.Zero, 1, buffer, Layers.All, includeTriggers: true).ShouldBe(buffer.Length);
    }

    [Fact]
    public void A_ray_reports_its_nearest_hits_in_order_but_not_what_it_starts_in()
    {
        // The farther wall is spawned first, and the buffer holds only two hits, so order and
        // choice must both come from distance.
        Spawn(Arena.Wall(0, 9, 4, 1));
        Spawn(Arena.Wall(0, 6, 4, 1));
        Spawn(Arena.Walker(0, 3));
        Spawn(Arena.Walker(0, 0));
        var hits = new CastHit[2];

        World.RaycastAll(Vector3.UnitY, Vector3.UnitZ, float.PositiveInfinity, hits, Layers.All).ShouldBe(2);

        // The walker at z = 3 has a radius of 0.4. The one at z = 0 encloses the start of the ray
        // and is left out.
        hits[0].Distance.ShouldBe(2.6f, 0.001f);
        hits[1].Point.DistanceTo(new Vector3(0, 1, 5.5f)).ShouldBeLessThan(0.001f);
        hits[1].Normal.ShouldBe(-Vector3.UnitZ);
        // Ends 0.1 short of the wall's face at z = 5.5.
        World.Linecast(Vector3.UnitY, new Vector3(0, 1, 5.4f), Layers.Obstacles).ShouldBeFalse();
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.35f, true)]
    public void A_sphere_cast_clips_a_corner_that_a_thinner_one_passes(float radius, bool hits)
    {
        // The near corner is at x = 0.3, z = 4, so a sphere along x = 0 passes with a radius of
        // 0.2 and touches with 0.35.
        Spawn(Arena.Wall(1.3f, 5, 2, 2));

        World.SphereCast(Vector3.UnitY, radius, Vector3.UnitZ, 10, out _, Layers.Obstacles).ShouldBe(hits);
    }
}
