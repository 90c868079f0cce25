/*
 * Tests how waits, frame streams and forgotten tasks behave under a loop that the test advances by
 * hand. Nothing resumes until Step, Run or Finish moves the frames on, so frame counts and thread
 * ids can be compared exactly. Frames last a sixtieth of a second here, as the expected counts
 * show.
 */
using Microsoft.Extensions.Logging;
using R3;

namespace Tests.Engine.Tasks;

public sealed class TaskTests : EngineTest
{
    [Fact]
    public void A_task_runs_at_once_up_to_its_first_wait_and_a_zero_delay_still_takes_a_frame()
    {
        List<long> frames = [];
        async Task Flow()
        {
            frames.Add(Frame.Count);
            await Wait.Seconds(0);
            frames.Add(Frame.Count);
            await Wait.Seconds(0.5f);
            frames.Add(Frame.Count);
        }

        Finish(Flow());

        // The first entry is made before any wait. The zero delay costs one frame, and half a
        // second at 60 frames per second adds 30 more, which gives 31.
        frames.ShouldBe([0, 1, 31]);
    }

    [Fact]
    public void Only_unscaled_waits_and_frame_streams_go_on_at_time_scale_zero()
    {
        var (frames, physicsSteps, seconds) = (0, 0, 0);
        Ticks.EveryFrame.Subscribe(_ => frames++);
        Ticks.EveryPhysicsStep.Subscribe(_ => physicsSteps++);
        Ticks.Every(1).Subscribe(_ => seconds++);
        var (scaled, unscaled) = (Wait.Seconds(1).AsTask(), Wait.UnscaledSeconds(1).AsTask());

        Frame.TimeScale = 0;
        // Two seconds are 120 frames, and the frame stream counts them all, although scaled time
        // stands still for the physics steps, the seconds and the scaled wait.
        Run(2);
        (scaled.IsCompleted, unscaled.IsCompleted, frames, physicsSteps, seconds).ShouldBe((false, true, 120, 0, 0));

        Frame.TimeScale = 1;
        // A hundred physics steps in two seconds make 0.02 seconds each. The extra 0.01 keeps
        // rounding from cutting off the last one.
        Run(2.01f);
        (scaled.IsCompleted, physicsSteps, seconds).ShouldBe((true, 100, 2));
    }

    [Fact]
    public void A_forgotten_failure_is_reported_at_once_and_cancellation_is_quiet()
    {
        static async Task Fail(CancellationToken token)
        {
            await Wait.NextFrame(token);
            throw new InvalidOperationException("Boom");
        }

        using var flow = new LatestFlow();
        flow.Run(Fail);
        // The second run replaces the first, whose wait is cancelled through its token before it
        // can throw. That leaves one failure to log.
        flow.Run(Fail);
        Step();

        ShouldHaveLogged(LogLevel.Critical, "Boom", times: 1);
    }

    [Fact]
    public void Every_awaiter_of_one_task_resumes_on_the_main_thread_in_the_same_frame()
    {
        var shared = Wait.NextFrame().AsTask();
        List<int> threads = [];
        async Task Await()
        {
            await shared;
            threads.Add(Environment.CurrentManagedThreadId);
        }

        for (var i = 0; i < 3; i++)
            Await().Forget();
        Step();

        threads.ShouldBe(Enumerable.Repeat(Environment.CurrentManagedThreadId, 3));
    }

    [Fact]
    public void A_start_aside_runs_on_another_thread_and_leaves_the_rest_of_its_tasks_to_the_main_thread()
    {
        List<int> threads = [];
        async Task Start()
        {
            threads.Add(Environment.CurrentManagedThreadId);
            await Task.Yield();
            threads.Add(Environment.CurrentManagedThreadId);
        }

        var started = Loop.StartAside(_ => Start().Forget());
        // This blocks the main thread without stepping, so the part after the yield cannot run
        // before the Step below.
        SpinWait.SpinUntil(() => started.IsCompleted, TimeSpan.FromSeconds(10)).ShouldBeTrue();
        Step();

        // The first item is compared with itself, so this checks the count and the second thread;
        // the next line checks the first.
        threads.ShouldBe([threads[0], Environment.CurrentManagedThreadId]);
        threads[0].ShouldNotBe(Environment.CurrentManagedThreadId);
    }
}
