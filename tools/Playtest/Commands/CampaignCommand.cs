/*
 * Plays raids and lobby visits in turn within a single session, so that progress and purchases
 * carry over, until no location has a hostage left to extract. Getting stuck ends the campaign
 * early, but the raids finished so far still go into the report.
 */
using Game.Features.World.Application;
using Playtest.Autopilot;

namespace Playtest.Commands;

internal static class CampaignCommand
{
    private const int MostRaids = 80;

    /// <summary>Three raids a day, so that the daily bonus plays its part.</summary>
    private static readonly TimeSpan BetweenRaids = TimeSpan.FromHours(8);

    public static Report Run(int seed)
    {
        using var session = new Session(seed);
        List<RaidOutcome> outcomes = [];
        var (cleared, isStuck) = (0, false);
        try
        {
            var lobby = new LobbyPilot(session);
            while (true)
            {
                outcomes.Add(new RaidPilot(session).Play());
                var locations = session.Get<LocationUnlockService>();
                var all = locations.GetConfiguredLocations();
                cleared = all.Count(location => locations.GetRemainingExtractableHostageCount(location) == 0);
                Console.Error.WriteLine($"Raid {outcomes.Count}: {outcomes[^1]}, {cleared} cleared");
                if (cleared == all.Count)
                    break;
                // Checked after the test for a cleared campaign, so the last permitted raid can
                // still win it.
                if (outcomes.Count == MostRaids)
                    throw new StuckException($"{MostRaids} raids were not enough.");

                lobby.Arrive();
                lobby.Spend();
                lobby.LaunchRaid();
                // Moves the clock only once the raid is launched, so the next Arrive sees the
                // later time.
                session.Clock.UtcNow += BetweenRaids;
            }
        }
        catch (StuckException stuck)
        {
            isStuck = true;
            Console.Error.WriteLine($"The campaign is stuck. {stuck.Message}");
        }

        var figures = new
        {
            Raids = outcomes.Count,
            LocationsCleared = cleared,
            Merges = outcomes.Sum(outcome => outcome.Merges),
            Imbues = outcomes.Sum(outcome => outcome.Imbues),
            Stuck = isStuck ? 1 : 0,
            session.Errors,
        };
        // Critical errors fail the run; plain ones only show up in the figures.
        return new Report(figures, Failed: isStuck || session.Criticals > 0);
    }
}
