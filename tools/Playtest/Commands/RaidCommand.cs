/*
 * Plays one location once for each seed from firstSeed on, in a fresh session with that location
 * unlocked, and sums up the outcomes. A stuck raid leaves no outcome, so the report finds it as
 * the difference between runs and outcomes.
 */
using Playtest.Autopilot;

namespace Playtest.Commands;

internal static class RaidCommand
{
    public static Report Run(int location, int firstSeed, int runs, bool idle)
    {
        List<RaidOutcome> outcomes = [];
        var (errors, criticals) = (0, 0);
        foreach (var seed in Enumerable.Range(firstSeed, runs))
        {
            using var session = new Session(seed, save => save.Progression.UnlockedLocationLevel = location);
            try
            {
                outcomes.Add(new RaidPilot(session) { IsIdle = idle }.Play());
                Console.Error.WriteLine($"Seed {seed}: {outcomes[^1]}");
            }
            catch (StuckException stuck)
            {
                Console.Error.WriteLine($"Seed {seed} is stuck. {stuck.Message}");
            }

            (errors, criticals) = (errors + session.Errors, criticals + session.Criticals);
        }

        // The median takes the upper of two middle values, index 2 of 4, and is 0 when no raid
        // finished.
        var figures = new
        {
            Runs = runs,
            Extracted = outcomes.Count(outcome => outcome.Extracted),
            Died = outcomes.Count(outcome => !outcome.Extracted),
            Stuck = runs - outcomes.Count,
            Errors = errors,
            MedianSeconds = outcomes.Select(outcome => outcome.Seconds).Order().ElementAtOrDefault(outcomes.Count / 2),
        };
        return new Report(figures, Failed: figures.Stuck > 0 || criticals > 0);
    }
}
