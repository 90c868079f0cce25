/*
 * Measures each skill and imbue as a single number and compares it with and without the thing
 * under test. The table pairs a fight with its two expected results, and the theory runs one row
 * by name. Stage boots a range, grants or withholds the skill or imbue, and calls the row's
 * Measure, which uses the helpers below to place dummies and run time.
 */
using ActionKit.Characters;
using Game.Weapons;
using Microsoft.Extensions.Logging;

namespace Tests.Game.Features.Skills;

/// <summary>
/// Each fight is staged twice: a skill's with its item in the bag and then equipped, a perk's with the equipped item plain
/// and then imbued.
/// </summary>
public sealed class SkillScenarioTests : ShootingRangeTest
{
    /// <summary>
    /// Keyed by imbue, or by item where there is none, so a repeated name would throw while the
    /// table is built. Sums show where a number comes from: 40 + 40 means that two of three dummies
    /// are hit, the one at distance 6 being out of reach. Yes or no results are measured as 1 or 0.
    /// </summary>
    private static readonly Dictionary<string, Scenario> Scenarios = new Scenario[]
    {
        new("Emp", null, Without: 0, With: 40 + 40, fight => fight.After(1, (0, 2), (-4, 0), (0, 6)).Sum(dummy => dummy.Damage)),
        new("Grenade", null, 0, 60 + 60, fight => fight.After(2, (0, 7), (2, 8), (0, 12)).Sum(dummy => dummy.Damage)),
        new("Shotgun", null, 0, 60, fight => fight.After(1, (0, 2.5f))[0].Damage),
        new("Drone", null, 0, 4 * 2 * 7, fight => fight.After(1.4f, (0, 6))[0].Damage),

        new("Emp", "EmpStun", 0, 1.5f, fight => fight.SecondsStunned()),
        new("Emp", "EmpVulnerability", 100, 130, fight => fight.BlowOf100After(1)),
        new("Grenade", "GrenadeCluster", 1, 4, fight => fight.Explosions()),
        new("Grenade", "GrenadeDelayedPull", 0, 1, fight => fight.After(2, (0, 6), (0, 9.8f))[1].Position.Z < 9.3f ? 1 : 0),
        new("Drone", "DronePermanentSlow", 1, 0.65f,
            fight => fight.After(9, (0, 6))[0].Character.FindAbility<Movement>()!.SpeedMultiplier),
        new("Drone", "DroneChainProjectile", 0, 4 * 2, fight => fight.After(1.65f, (0, 7), (6, 9))[1].Hits.Count),
        new("Shotgun", "ShotgunPushback", 0, 1, fight => fight.After(1, (0, 3))[0].Position.Z > 4 ? 1 : 0),
        new("Shotgun", "ShotgunPassthrough", 0, 1, fight => fight.After(1, (0, 2), (0, 4))[1].Damage > 0 ? 1 : 0),
        new("SmgBarrel", "SmgCriticalTail", 0, 30 - 8, fight => fight.After(5.2f, (0, 3))[0].Hits.Count(hit => hit > 18.5f)),
        new("SmgBarrel", "SmgRadialFifthShot", 0, 30 / 5, fight => fight.After(5.2f, (0, 3), (0, -6))[1].Hits.Count),
    }.ToDictionary(scenario => scenario.Imbue ?? scenario.Item);

    public static TheoryData<string> Names => [.. Scenarios.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_skill_or_unique_perk_changes_the_fight(string name)
    {
        var scenario = Scenarios[name];

        var without = Stage(scenario, isGranted: false);
        // The second staging needs a fresh engine, or dummies and skills from the first would join
        // its fight.
        RestartEngine();
        var with = Stage(scenario, isGranted: true);

        without.ShouldBe(scenario.Without, tolerance: 0.05);
        with.ShouldBe(scenario.With, tolerance: 0.05);
        Log.Where(entry => entry.Level == LogLevel.Warning).ShouldBeEmpty();
    }

    private float Stage(Scenario scenario, bool isGranted)
    {
        // Files saved by the first staging must not be loaded by the second.
        Storage.Files.Clear();
        BootIntoRange();
        // The barrel's imbues act on the weapon's own shots, so its fire is left on; elsewhere it
        // would add damage.
        if (scenario.Item != "SmgBarrel")
            HoldFire();

        // The var pattern matches whatever Put returns, so the item is equipped in both stagings
        // and only the imbue depends on isGranted.
        if (scenario.Imbue is null)
            Put(scenario.Item, isGranted ? Equipped : Bag);
        else if (Put(scenario.Item, Equipped, level: 3) is var item && isGranted)
            Grid.TryAssignLegendaryImbue(item, scenario.Imbue).Succeeded.ShouldBeTrue();

        return scenario.Measure(this);
    }

    private Dummy[] After(float seconds, params (float X, float Z)[] places)
    {
        // The array keeps the order of the places, so index 1 is the second dummy named in a row.
        Dummy[] dummies = [.. places.Select(place => DummyAt(place.X, place.Z))];
        Run(seconds);
        return dummies;
    }

    private float SecondsStunned()
    {
        var dummy = DummyAt(0, 2);
        FirstHitOn(dummy);
        var hitAt = Frame.Time;
        // A dummy that is not stunned can act already, so the result is close to 0.
        RunUntil(() => dummy.Character.CanAct);
        return Frame.Time - hitAt;
    }

    private float BlowOf100After(float seconds)
    {
        var dummy = After(seconds, (0, 2))[0];
        dummy.Character.Health!.Damage(100);
        // The skill's own hit comes earlier in the list; the last entry is the blow of 100, or 130
        // when the dummy is vulnerable.
        return dummy.Hits[^1];
    }

    private int Explosions()
    {
        var count = 0;
        // Subscribed before the dummy appears, so that the first explosion is counted.
        ExplosionDamageOnTouch.ExplosionApplied += _ => count++;
        After(4, (0, 6));
        return count;
    }

    private sealed record Scenario(
        string Item, string? Imbue, float Without, float With, Func<SkillScenarioTests, float> Measure);
}
