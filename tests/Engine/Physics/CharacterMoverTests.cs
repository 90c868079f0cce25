/*
 * Checks how CharacterMover slides along walls, refuses narrow gaps and pushes other movers apart.
 * The tests call Move directly, and only the crowd test also steps the loop after each round of
 * moves.
 */
using Engine.Physics;

namespace Tests.Engine.Physics;

public sealed class CharacterMoverTests : EngineTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(200)]
    public void It_slides_along_a_thin_wall_and_over_its_seams_however_long_the_moves(int moves)
    {
        // Fifteen pieces of width 1 side by side make one wall with a seam at every half unit,
        // where a mover could catch.
        for (var x = -2; x <= 12; x++)
            Spawn(Arena.Wall(x, 2, 1, 0.1f));
        var mover = Walker(0, 0);

        for (var i = 0; i < moves; i++)
            mover.Move(new Vector3(10, 0, 10) / moves);

        // The wall's face is at 2 - 0.05 = 1.95, and the body stops 0.4 short of it while x still
        // covers its full 10.
        mover.Transform.Position.Z.ShouldBe(1.55f, 0.01f);
        mover.Transform.Position.X.ShouldBe(10, 0.3f);
    }

    [Fact]
    public void It_does_not_squeeze_through_a_gap_narrower_than_itself()
    {
        // The walls end at x = -0.3 and 0.3, which leaves a gap of 0.6 for a body 0.8 wide.
        Spawn(Arena.Wall(-2.3f, 2, 4, 0.2f));
        Spawn(Arena.Wall(2.3f, 2, 4, 0.2f));
        var mover = Walker(0.05f, 0);

        for (var i = 0; i < 60; i++)
            mover.Move(Vector3.UnitZ * 0.15f);

        mover.Transform.Position.Z.ShouldBeLessThan(2);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_crowd_from_one_spot_surrounds_its_target_without_stacking_or_shoving_it(int framesPerSecond)
    {
        FrameTime = 1f / framesPerSecond;
        var target = Walker(0, 0);
        target.Pushability = 0;
        // All forty start on the very same point, where no direction between two of them tells
        // which way to part.
        var crowd = Enumerable.Range(0, 40).Select(_ => Walker(6, 0)).ToArray();

        for (var frame = 0; frame < 6 * framesPerSecond; frame++)
        {
            foreach (var chaser in crowd)
                chaser.Move(-chaser.Transform.Position.Normalized() * 4.5f * FrameTime);
            Step();
        }

        target.Transform.Position.ShouldBe(Vector3.Zero);
        var places = crowd.Append(target).Select(mover => mover.Transform.Position).ToArray();
        places.SelectMany((a, i) => places.Skip(i + 1).Select(b => a.DistanceTo(b))).Min().ShouldBeGreaterThan(0.5f);
        places.Max(place => place.Length()).ShouldBeLessThan(4.5f);
    }

    private CharacterMover Walker(float x, float z) => Spawn(Arena.Walker(x, z)).Require<CharacterMover>();
}
