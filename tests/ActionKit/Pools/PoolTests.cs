/*
 * Checks the life of pooled objects, using a template whose objects return to their pool 1 s after
 * being spawned.
 */
using ActionKit.Pools;

namespace Tests.ActionKit.Pools;

public sealed class PoolTests : EngineTest
{
    private static readonly Template Spark = new("Spark", () => new SceneObject("", new Pooled { Lifetime = 1 }));

    [Fact]
    public void Objects_come_created_stay_in_world_space_and_go_with_their_pool()
    {
        var pool = Spawn(new Pool { Template = Spark, Size = 1 });
        pool.Fill();
        pool.Objects.ShouldHaveSingleItem().Require<Pooled>().IsCreated.ShouldBeTrue();

        // Size is 1, so the second Spawn has to grow the pool. Moving the pool must not carry the
        // sparks along, yet destroying it destroys both.
        SceneObject[] sparks = [pool.Spawn(Vector3.One)!, pool.Spawn(Vector3.One)!];
        pool.Transform.Position = new Vector3(9);
        sparks.Distinct().Select(spark => spark.Transform.Position).ShouldBe([Vector3.One, Vector3.One]);

        pool.Object.Destroy();
        sparks.ShouldAllBe(spark => spark.IsDestroyed);
    }

    [Fact]
    public void A_fixed_pool_is_empty_until_a_lifetime_runs_out()
    {
        var pool = Spawn(new Pool { Template = Spark, Size = 1, CanGrow = false });
        var spark = pool.Spawn(default);
        Run(0.9f);
        // At 0.9 s the only object is still out; at 1.1 s the same one is back.
        pool.Take().ShouldBeNull();
        Run(0.2f);
        pool.Take().ShouldBe(spark);
    }
}
