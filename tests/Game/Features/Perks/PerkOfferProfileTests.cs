/*
 * Checks which perk offer profile a raid gets from the configured sequences and the results
 * recorded so far. Profiles builds the service on the given rows, and Step makes one row of a
 * location's sequence. Each recorded result moves the sequence on, so the order of the calls
 * decides the expected keys.
 */
using Game.Features.Perks.Configs;
using Game.Features.Perks.Services;
using Microsoft.Extensions.Logging;

namespace Tests.Game.Features.Perks;

public sealed class PerkOfferProfileTests : EngineTest
{
    [Fact]
    public void Every_raid_takes_a_step_and_two_losses_in_a_row_hold_the_profile_at_easy()
    {
        // Given out of order on purpose: the sequence must run a, b, c by index.
        var profiles = Profiles(Step(1, 3, "c"), Step(1, 1, "a"), Step(1, 2, "b"));

        var keys = "LLLWLW".Select(result =>
        {
            if (result == 'W')
                profiles.RecordSuccess(0);
            else
                profiles.RecordFailure(-3);
            return profiles.GetActiveProfileKey();
        });

        // The step advances even while two losses hold the profile at easy. After four results it
        // stands at 4 mod 3 = 1, so the first win shows b rather than resuming where the losses
        // began.
        keys.ToList().ShouldBe(["b", "easy", "easy", "b", "c", "a"]);
    }

    [Fact]
    public void A_location_borrows_the_nearest_lower_sequence_but_keeps_its_own_step()
    {
        var profiles = Profiles(
            Step(0, 1, "never"), Step(2, 1, "two"), Step(4, 1, "four"), Step(4, 2, " "),
            new PerkOfferProfileSequenceConfig { ProfileKey = "global" });

        profiles.RecordSuccess(7);

        // Location 1 ignores the row of level 0 and takes the global sequence, and 3 borrows from
        // 2. Location 7 borrows from 4 but is one step on, where the blank key turns into easy,
        // while 4 itself is still at its first step.
        new[] { 1, 1, 3, 4, 7 }.Select(profiles.GetActiveProfileKey).ShouldBe(["global", "global", "two", "four", "easy"]);
        ShouldHaveLogged(LogLevel.Warning, "found for location 1. Falling back to global sequence.");
    }

    [Fact]
    public void Without_any_rows_the_profile_is_always_easy()
    {
        var profiles = Profiles();

        profiles.RecordSuccess();

        profiles.GetActiveProfileKey().ShouldBe("easy");
        ShouldHaveLogged(LogLevel.Warning, "No global perk offer profile sequence rows found.");
    }

    private static PerkOfferProfileService Profiles(params object[] rows) =>
        new(TestConfig.With(rows), ConsoleLoggerFactory.For<PerkOfferProfileService>());

    /// <summary>
    /// A higher index gets a lower id, such as 9 for Step(1, 1) and 7 for Step(1, 3), so sorting by
    /// id instead of SequenceIndex would reverse the sequence and fail.
    /// </summary>
    private static LocationPerkOfferProfileSequenceConfig Step(int level, int index, string key) =>
        new() { Id = level * 10 - index, LocationLevel = level, SequenceIndex = index, ProfileKey = key };
}
