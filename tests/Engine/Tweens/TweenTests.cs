/*
 * Tests the timing, looping, precision and early ending of tweens and sequences. The constructor
 * sets a frame to 0.05 seconds, and each test starts its tweens, runs the loop for a known time
 * and compares the values with those worked out by hand. Callbacks collect what happened in
 * between, since the final values alone would not show it.
 */
using Engine.Tweens;

namespace Tests.Engine.Tweens;

public sealed class TweenTests : EngineTest
{
    public TweenTests() => FrameTime = 0.05f;

    [Fact]
    public void A_sequence_starts_each_step_from_where_the_last_one_ended()
    {
        var box = Spawn(new SceneObject("box")).Transform;
        List<Vector3> seen = [];
        var sequence = Tween.Sequence()
            .Append(box.TweenPosition(new Vector3(10, 0, 0), 1, Ease.Linear))
            .Join(box.TweenScale(3, 0.5f))
            .AppendCallback(() => seen.Add(box.Position))
            .Append(box.TweenPosition(new Vector3(10, 10, 0), 1, Ease.Linear))
            .Insert(0.5f, box.TweenTurnBy(new Vector3(0, 450, 0), 1, Ease.Linear));

        // The turn was inserted at 0.5, so at 0.9 it has done 0.4 of its 450 degrees. That is 180,
        // and the box faces backwards.
        Run(0.9f);
        box.Forward.DistanceTo(-Vector3.UnitZ).ShouldBe(0, 0.01);
        // At 1.5 the second move is half done. It starts from where the first ended, so x stays at
        // 10 and y is 5.
        Run(0.6f);
        box.Position.DistanceTo(new Vector3(10, 5, 0)).ShouldBe(0, 0.01);

        Finish(sequence.WaitAsync());
        seen.ShouldBe([new Vector3(10, 0, 0)]);
        (box.Position, box.LocalScale).ShouldBe((new Vector3(10, 10, 0), new Vector3(3)));
    }

    [Fact]
    public void A_looping_sequence_replays_every_step_and_a_back_and_forth_tween_returns()
    {
        var (first, last, value) = (0, 0, 0f);
        // An interval of 0.33 is no multiple of the 0.05 frame, so a replay begins in the middle
        // of a frame and must lose no callback there.
        Tween.Sequence().AppendCallback(() => first++).AppendInterval(0.33f).AppendCallback(() => last++).Looping(3);
        Tween.Value(1, 5, 0.5f, next => value = next, Ease.Linear).Looping(2, backAndForth: true);

        Run(0.75f);
        // The way out took 0.5 seconds, and after 0.25 more the value is halfway back from 5 to 1.
        value.ShouldBe(3, 0.01);

        Run(1);
        (first, last, value).ShouldBe((3, 3, 1));
    }

    [Fact]
    public void Counting_is_exact_at_any_size_and_a_punch_ends_at_rest()
    {
        var box = Spawn(new SceneObject("box")).Transform;
        List<long> counts = [];
        // Near this size neighbouring doubles lie 1024 apart, so a count that passed through
        // floating point could not tell these four numbers from each other.
        Tween.Count(long.MaxValue - 3, long.MaxValue, 0.3f, counts.Add);
        box.PunchScale(0.5f, 0.3f);

        Step();
        box.LocalScale.X.ShouldBeGreaterThan(1.2f);

        Run(1);
        counts.ShouldBeInOrder();
        (counts[^1], box.LocalScale).ShouldBe((long.MaxValue, Vector3.One));
    }

    [Fact]
    public void A_tween_outlives_deactivation_and_only_an_unscaled_one_outlives_a_pause()
    {
        // The object is inactive from the start, yet the unscaled tween has to reach its end. The
        // other one is held back by the time scale of zero.
        var box = Spawn(new SceneObject("box") { Active = false }).Transform;
        box.TweenScale(2, 0.2f).Unscaled();
        box.TweenPosition(Vector3.One, 0.2f);

        Frame.TimeScale = 0;
        Run(1);

        (box.LocalScale.X, box.Position).ShouldBe((2, Vector3.Zero));
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill by target")]
    [InlineData("destroy")]
    [InlineData("cancel")]
    public void A_tween_that_is_cut_short_releases_its_awaiter_without_completing(string how)
    {
        var box = Spawn(new SceneObject("box"));
        using var cancellation = new CancellationTokenSource();
        List<string> calls = [];
        var tween = box.Transform.TweenScale(2, 1).OnComplete(() => calls.Add("complete")).OnEnd(() => calls.Add("end"));
        // The token is given to the wait, but cancelling it also ends the tween, as the "end"
        // entry shows.
        var awaiter = tween.WaitAsync(cancellation.Token);
        Step();

        Action cutShort = how switch
        {
            "kill" => () => tween.Kill(),
            "kill by target" => () => box.KillTweens(),
            "destroy" => box.Destroy,
            _ => cancellation.Cancel,
        };
        cutShort();
        Step();

        // A tween that is killed or destroyed lets its awaiter finish normally; just the cancelled
        // token leaves the task cancelled.
        awaiter.Status.ShouldBe(how == "cancel" ? TaskStatus.Canceled : TaskStatus.RanToCompletion);
        calls.ShouldBe(["end"]);
        // One frame is 0.05 of the tween's second, so the scale must have stopped near its start
        // instead of jumping to 2.
        box.Transform.LocalScale.X.ShouldBeLessThan(1.2f);
    }
}
