/*
 * Measures frame times and allocations in a scene of moving objects and in staged raids of two
 * sizes, then the memory that stays behind after trips between lobby and raid. MeasureScene and
 * MeasureRaid only set up the load; both pass a step to Measure, which warms it up and times a
 * fixed number of frames. Each load is disposed of before the next is built. Allocations are
 * counted on the calling thread alone, and the report is never marked as failed.
 */
using System.Diagnostics;
using System.Runtime;
using Engine;
using Engine.Platform;
using Game.Features.LevelLoading.Application;
using Game.Loaders;

namespace Playtest.Commands;

/// <summary>Measures; it judges nothing, since the times depend on the machine.</summary>
internal static class BenchCommand
{
    private const float FrameTime = 1 / 60f;
    private const int MeasuredFrames = 1200;

    /// <summary>Long enough for the pools to fill.</summary>
    private static readonly TimeSpan ShortestWarmUp = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The compiler optimises hot code in the background, and on a busy machine it may still be at it after the warm-up; once
    /// it has compiled nothing for this long, it is done with what the frame runs.
    /// </summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LongestWarmUp = TimeSpan.FromSeconds(30);

    public static Report Run()
    {
        var (scene, small, large) = (MeasureScene(objects: 10_000), MeasureRaid(npcs: 150), MeasureRaid(npcs: 600));
        var figures = new Dictionary<string, double>
        {
            ["scene_10k_ms"] = scene.MedianMs,
            ["raid_150_ms"] = small.MedianMs,
            ["raid_150_p99_ms"] = small.P99Ms,
            ["raid_600_ms"] = large.MedianMs,
            ["engine_bytes_per_frame"] = scene.BytesPerFrame,
            ["raid_bytes_per_frame"] = small.BytesPerFrame,
            ["retained_kb_per_raid"] = RetainedKilobytesPerRaid(trips: 30),
        };
        return new Report(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)), Failed: false);
    }

    private static Measurement MeasureScene(int objects)
    {
        using var loop = new GameLoop(new PlatformServices(new MemoryStorage(), new ManualClock()), seed: 1);
        // The parent is shifted and turned, so a child's world position differs from its local one
        // and has to be worked out through it.
        var parent = loop.Scenes.Active.Add(new SceneObject("Parent").At(Vector3.One, yaw: 30));
        for (var i = 0; i < objects; i++)
            parent.AddChild(new SceneObject("Mover", new Mover()));
        return Measure(() => loop.Step(FrameTime));
    }

    private static Measurement MeasureRaid(int npcs)
    {
        using var session = new Session(seed: 1);
        var fight = new StagedFight(session, npcs);
        return Measure(fight.Step);
    }

    private static double RetainedKilobytesPerRaid(int trips)
    {
        // Trips -3 to -1 fill caches and pools and are not counted. The baseline is read as trip 0
        // starts, so exactly the counted trips lie between the two readings. Growth of 3072 KB
        // over 30 trips gives 102.4 KB per raid.
        const int WarmUpTrips = 3;
        using var session = new Session(seed: 1, save => save.Progression.AttemptsTotal = 1);
        session.WaitForScene(SceneNames.Lobby);
        long before = 0;
        for (var trip = -WarmUpTrips; trip < trips; trip++)
        {
            if (trip == 0)
                before = GC.GetTotalMemory(forceFullCollection: true);

            _ = session.Get<LocationLaunchService>().LaunchHighestUnlockedLocation();
            session.WaitForScene(SceneNames.Game);
            session.Wait(30);
            // Nobody answers the windows in this raid, so time may be standing still by now; it is
            // set running before the way back.
            Frame.TimeScale = 1;
            _ = session.Get<SceneLoader>().BackToLobby();
            session.WaitForScene(SceneNames.Lobby);
            session.Wait(1);
        }

        return (GC.GetTotalMemory(forceFullCollection: true) - before) / 1024.0 / trips;
    }

    private static Measurement Measure(Action step)
    {
        WarmUp(step);

        // Allocated before the first byte reading, and sorted after the second, so that the
        // measuring itself stays out of the byte count.
        var times = new double[MeasuredFrames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        // With 1200 sorted times the median is at index 600 and the 99th percentile at 1188, which
        // leaves eleven entries above it.
        return new Measurement(times[times.Length / 2], times[times.Length * 99 / 100], bytes / (double)times.Length);
    }

    private static void WarmUp(Action step)
    {
        var began = Stopwatch.GetTimestamp();
        var (compiled, lastCompiled) = (JitInfo.GetCompiledMethodCount(), began);
        // Runs for at least 3 seconds, then until a second has passed without a newly compiled
        // method, and starts no further step after 30. If the last method is compiled at 5.2
        // seconds, it ends at about 6.2.
        while (Stopwatch.GetElapsedTime(began) is var warm
               && (warm < ShortestWarmUp || warm < LongestWarmUp && Stopwatch.GetElapsedTime(lastCompiled) < CompilerQuiet))
        {
            step();
            if (JitInfo.GetCompiledMethodCount() is var count && count != compiled)
                (compiled, lastCompiled) = (count, Stopwatch.GetTimestamp());
        }
    }

    private sealed record Measurement(double MedianMs, double P99Ms, double BytesPerFrame);

    private sealed class Mover : Component
    {
        public Vector3 Seen { get; private set; }

        protected override void OnUpdate()
        {
            Transform.LocalPosition += Vector3.UnitX * Frame.DeltaTime;
            Seen = Transform.Position;
        }
    }
}
