/*
 * Checks how thrown gadgets travel and how their aim is drawn. Trajectories are first evaluated by
 * time alone; a throwable then flies one in a running scene, and the two indicators predict paths
 * against a wall collider. Run advances simulated time, so the durations passed to it decide which
 * stage of a flight or glide is asserted.
 */
using ActionKit.Pools;
using Engine.Physics;
using Engine.Rendering;
using Game.Logic.Gadgets.Components.Core;

namespace Tests.Game.Logic.Gadgets;

public sealed class ThrowingTests : EngineTest
{
    private static readonly CurvedTrajectoryConfig Arc =
        new(MaxDistance: 8, MovementSpeed: 10, ArcHeight: 1, 2, Layers.Obstacles);

    /// <summary>
    /// At speed 2 the path of 4 + 2 units takes 3 seconds. At 2.5 s it has covered 5 units: 4 along
    /// X, then 1 along Z. A negative time holds the start and still counts as under way.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 0, 0)]
    [InlineData(1, true, 2, 0)]
    [InlineData(2.5f, true, 4, 1)]
    [InlineData(3, false, 4, 2)]
    public void A_trajectory_is_travelled_at_its_speed(float time, bool isUnderWay, float x, float z)
    {
        // The repeated points form zero-length segments, which must neither use up time nor break
        // the interpolation.
        var trajectory = new MovementTrajectory([default, default, new(4, 0, 0), new(4, 0, 0), new(4, 0, 2)], speed: 2);

        trajectory.Evaluate(time, out var position).ShouldBe(isUnderWay);
        position.ShouldBe(new Vector3(x, 0, z));
    }

    [Fact]
    public void A_throwable_arrives_once_lingers_and_returns_to_its_pool()
    {
        var (thrown, arrivals) = Throwable();

        thrown.Throw(Line(10), default).Forget();
        Run(1.2f);
        arrivals.ShouldBe([new Vector3(10, 0, 0)]);
        thrown.Object.Active.ShouldBeTrue();

        Run(0.5f);
        thrown.Object.Active.ShouldBeFalse();
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.2f, 1)]
    public void A_deactivated_throwable_is_left_alone_by_its_old_flight(float after, int arrivalCount)
    {
        var (thrown, arrivals) = Throwable();
        thrown.Throw(Line(10), default).Forget();
        Run(after);

        // Switching off and on again stands for reuse from the pool. The 2 s that follow outlast
        // the rest of the old flight and linger, so a leftover step would show.
        thrown.Object.Active = false;
        thrown.Object.At(Vector3.One).Active = true;
        Run(2);

        (thrown.Object.Active, thrown.Transform.Position, arrivals.Count).ShouldBe((true, Vector3.One, arrivalCount));
    }

    [Fact]
    public void The_arc_stops_short_of_a_wall_only_when_asked_and_glides_into_a_new_shape()
    {
        SpawnWallFrom(x: 5);
        var (line, marker) = (new BeamLine().OnNewObject(), new SceneObject("Marker"));
        var indicator = new CurvedAbilityIndicator { DestinationTransform = marker.Transform }.OnNewObject();
        Spawn(indicator.Object.WithChildren(line.Object, marker));

        // Power 3 is capped at full power, so the end lies at MaxDistance 8.
        indicator.CalculateTrajectory(Arc, Vector3.UnitX, power: 3, repositionOnCollision: false);
        indicator.DrawTrajectory();
        marker.Transform.Position.X.ShouldBe(8, 0.01f);

        // The trajectory ends 0.05 before the wall at once, while the drawn line still ends at 8
        // and needs time to glide there.
        indicator.CalculateTrajectory(Arc, Vector3.UnitX, power: 1, repositionOnCollision: true);
        indicator.DrawTrajectory();
        indicator.GetTrajectory()!.EndPosition.X.ShouldBe(4.95f, 0.01f);
        line.Points[^1].X.ShouldBe(8, 0.01f);
        Run(1);
        line.Points[^1].X.ShouldBe(4.95f, 0.02f);
        marker.Transform.Position.X.ShouldBe(4.95f, 0.02f);

        indicator.CalculateTrajectory(Arc, Vector3.UnitY, power: 1, repositionOnCollision: false);
        indicator.DrawTrajectory();
        (indicator.GetTrajectory(), line.Enabled, marker.Active).ShouldBe((null, false, false));
    }

    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(-1, 0.5f, 4)]
    [InlineData(1, 0, 0)]
    public void The_straight_line_ends_at_its_power_or_at_a_wall(float x, float power, float distance)
    {
        SpawnWallFrom(x: 5);
        var line = new BeamLine().OnNewObject();
        var indicator = line.Object.Add(new StraightAbilityIndicator());
        Spawn(indicator.Object);

        // The direction's Y part is ignored: along the slanted (1, 1, 0) the wall would be about
        // 7.07 away, not 5.
        indicator.DrawTrajectory(new(MaxDistance: 8, Layers.Obstacles), new Vector3(x, 1, 0), power);

        indicator.LastDistance.ShouldBe(distance, 0.01f);
        (indicator.HasValidTrajectory, line.Enabled).ShouldBe((distance > 0, distance > 0));
    }

    /// <summary>
    /// Speed equals length, so a flight lasts one second.
    /// </summary>
    private static MovementTrajectory Line(float length) => new([default, new(length, 0, 0)], speed: length);

    /// <summary>
    /// The box is 2 wide and centred at x + 1, which puts its near face at x.
    /// </summary>
    private void SpawnWallFrom(float x) =>
        Spawn(new SceneObject("Wall", new BoxCollider { Size = new(2, 10, 10) }) { Layer = Layers.Obstacles }
            .At(new(x + 1, 0, 0)));

    private (ThrowableProjectile, List<Vector3>) Throwable()
    {
        List<Vector3> arrivals = [];
        ThrowableProjectile.Arrived += arrival => arrivals.Add(arrival.Position);
        var thrown = new SceneObject("Grenade", new Pooled()).Add(new ThrowableProjectile { TimeToLiveAfterArrival = 0.5f });
        Spawn(thrown.Object);
        return (thrown, arrivals);
    }
}
