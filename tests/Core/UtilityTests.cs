/*
 * Covers the shared helpers: the animation queue, weighted picks, extremes, saturating addition,
 * the string builder pool and two kinds of singleton. Each test stands alone and works on values
 * it makes itself, apart from the singletons, which are reached through their static Instance. Run
 * advances time for the queue, whose handlers wait a second each.
 */
using Core;
using Core.Messaging;
using Engine.Messaging;
using EngineUtils;
using Microsoft.Extensions.Logging;
using Vorlo.Core.Extensions;
using Vorlo.Core.Pooling;

namespace Tests.Core;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void The_animation_queue_plays_a_burst_one_by_one_past_a_failure_until_it_is_disposed()
    {
        var broker = new MessageBroker<int>();
        var queue = new AnimationQueue();
        List<int> begun = [];
        broker.SubscribeToQueue(queue, async (number, token) =>
        {
            begun.Add(number);
            await Wait.Seconds(1, token);
            if (number == 1)
                throw new InvalidOperationException("Boom");
        });

        // Published before Start, this message is held rather than lost, and begins once the queue
        // starts.
        broker.Publish(1);
        begun.ShouldBeEmpty();
        queue.Start();
        broker.Publish(2);
        broker.Publish(3);
        begun.ShouldBe([1]);

        // At 1.5 seconds the first handler has failed and the second is halfway. Disposing now
        // drops the waiting 3, and 4 comes too late.
        Run(1.5f);
        queue.Dispose();
        broker.Publish(4);
        Run(3);

        begun.ShouldBe([1, 2]);
        ShouldHaveLogged(LogLevel.Critical, "Boom");
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights_and_never_takes_one_that_does_not_count()
    {
        float[] weights = [1, 0, -2, float.NaN, float.PositiveInfinity, 3];

        var picks = Enumerable.Range(0, 2000).Select(_ => weights.GetRandom(weight => weight)).ToList();

        picks.Distinct().ShouldBe([1, 3], ignoreOrder: true);
        // Only 1 and 3 count, so 3 is expected in 3/4 of 2000 picks, 1500, with 100 allowed either
        // way for chance.
        picks.Count(pick => pick == 3).ShouldBeInRange(1400, 1600);
    }

    [Fact]
    public void Extremes_do_not_have_to_beat_the_default_key()
    {
        // The lengths are 3, 1, 2 and 1, so a and d tie and the first wins. Negated, all keys lie
        // below 0, so a search for the maximum that started from the default int would find
        // nothing.
        string[] words = ["ccc", "a", "bb", "d"];

        words.GetMin(word => word.Length, Comparer<int>.Default).ShouldBe("a");
        words.GetMax(word => -word.Length, Comparer<int>.Default).ShouldBe("a");
    }

    [Theory]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    [InlineData(long.MinValue, -1, long.MinValue)]
    [InlineData(long.MaxValue, -1, long.MaxValue - 1)]
    public void Addition_saturates(long a, long b, long sum) => a.AddSaturating(b).ShouldBe(sum);

    [Fact]
    public void A_pool_reuses_cleared_builders_but_not_overgrown_ones()
    {
        var pool = PooledStringBuilder.CreatePool(1);
        var builder = pool.Allocate();
        builder.Builder.Append("text");
        builder.ToStringAndFree().ShouldBe("text");
        (pool.Allocate(), builder.Length).ShouldBe((builder, 0));

        // The builder was handed out again just above; grown to 2000 characters, it must not come
        // back from the pool after Free.
        builder.Builder.Append('x', 2000);
        builder.Free();
        pool.Allocate().ShouldNotBeSameAs(builder);
    }

    [Fact]
    public void The_first_persistent_singleton_and_the_newest_regulated_one_stay()
    {
        // Reading Instance before any Keeper is spawned has to yield one, which then outlasts the
        // Keeper spawned later.
        var (first, older) = (Keeper.Instance, Spawn(new Regulated()));
        Step();
        var (second, newer) = (Spawn(new Keeper()), Spawn(new Regulated()));

        (Keeper.Instance, Regulated.Instance).ShouldBe((first, newer));
        (second.IsAlive(), older.IsAlive()).ShouldBe((false, false));
    }

    private sealed class Keeper : PersistentSingleton<Keeper>;

    private sealed class Regulated : RegulatorSingleton<Regulated>;
}
