/*
 * Pins how the store turns perk configs into on/off answers and effect numbers. One test mixes a
 * perk applied singly with a set granted by items; the other feeds one perk per row and reads its
 * number back. Both build configs with Perk and query through Read, and xUnit creates the class
 * anew for each case, so nothing carries over in the store.
 */
using Game.Features.Perks.Configs;
using Game.Features.UniquePerks.Services;

namespace Tests.Game.Features.UniquePerks;

public sealed class UniquePerkRuntimeStoreTests
{
    private readonly UniquePerkRuntimeStore store = new();

    [Fact]
    public void Items_replace_their_whole_set_and_report_only_the_kinds_that_came_on()
    {
        var (stun, cluster) = (Perk(PerkType.EmpStun, a: 2), Perk(PerkType.GrenadeCluster, 5));
        store.TryApply(stun).ShouldBeTrue();
        PerkConfig?[] granted =
        [
            null, Perk(PerkType.EmpStun, a: 9), cluster, Perk(PerkType.GrenadeCluster, 7),
            new() { PerkType = PerkType.ShotgunPassthrough },
        ];

        // Only cluster is new: the null and the config without Unique are skipped, the stun is
        // already on, and the second cluster config loses to the first, so the count becomes 5 and
        // not 7.
        store.SetPrototypeActivePerks(granted).ShouldBe([cluster]);
        store.SetPrototypeActivePerks(granted).ShouldBeEmpty();
        store.TryApply(cluster).ShouldBeFalse();
        store.IsShotgunPassthroughActive.ShouldBeFalse();
        Read(PerkType.EmpStun).ShouldBe((true, 2));
        Read(PerkType.GrenadeCluster).ShouldBe((true, 5));

        store.SetPrototypeActivePerks([]).ShouldBeEmpty();
        // An empty set takes away only what the set brought, so the stun applied singly keeps its
        // 2.
        Read(PerkType.EmpStun).ShouldBe((true, 2));
        Read(PerkType.GrenadeCluster).ShouldBe((false, 3));
    }

    /// <summary>
    /// A missing effect value gives a default and a low one meets a floor: the critical tail reads
    /// 9 for null, 2 for 2.5 and 1 for 0. For ShotgunPushback a value of 4 wins over an effect
    /// value of 6.5.
    /// </summary>
    [Theory]
    [InlineData(PerkType.SmgCriticalTail, 0, null, true, 9)]
    [InlineData(PerkType.SmgCriticalTail, 0, 2.5f, true, 2)]
    [InlineData(PerkType.SmgCriticalTail, 0, 0f, true, 1)]
    [InlineData(PerkType.SmgRadialFifthShot, 0, 0.4f, true, 1)]
    [InlineData(PerkType.GrenadeDelayedPull, 0, -1f, true, 0)]
    [InlineData(PerkType.GrenadeCluster, 0, 0f, false, 3)]
    [InlineData(PerkType.EmpStun, 0, -1f, false, 0)]
    [InlineData(PerkType.EmpVulnerability, -5, null, true, 1.1f)]
    [InlineData(PerkType.EmpVulnerability, 25, null, true, 1.25f)]
    [InlineData(PerkType.DronePermanentSlow, 0, null, true, 0.8f)]
    [InlineData(PerkType.DronePermanentSlow, 150, null, true, 0)]
    [InlineData(PerkType.DroneChainProjectile, 3, null, true, 8)]
    [InlineData(PerkType.ShotgunPushback, 0, null, false, 0)]
    [InlineData(PerkType.ShotgunPushback, 0, 6.5f, true, 6.5f)]
    [InlineData(PerkType.ShotgunPushback, 4, 6.5f, true, 4)]
    public void A_perks_numbers_have_defaults_and_floors(PerkType type, int value, float? a, bool isOn, float expected)
    {
        store.TryApply(Perk(type, value, a));

        Read(type).IsOn.ShouldBe(isOn);
        Read(type).Number.ShouldBe(expected, 1e-5);
    }

    private static PerkConfig Perk(PerkType type, int value = 0, float? a = null) =>
        new() { PerkType = type, Unique = true, ValueIncrease = value, EffectValueA = a };

    /// <summary>
    /// The last arm takes every type not named above it, so a new perk type in the rows needs its
    /// own arm or it is read as shotgun pushback.
    /// </summary>
    private (bool IsOn, float Number) Read(PerkType type) => type switch
    {
        PerkType.SmgCriticalTail => (store.TryGetSmgCriticalTail(out var startShot), startShot),
        PerkType.SmgRadialFifthShot => (store.TryGetSmgRadialFifthShot(out _, out var interval), interval),
        PerkType.GrenadeDelayedPull => (store.TryGetGrenadeDelayedPull(out var delay, out _, out _), delay),
        PerkType.GrenadeCluster => (store.TryGetGrenadeCluster(out var children, out _, out _, out _), children),
        PerkType.EmpStun => (store.TryGetEmpStun(out var seconds), seconds),
        PerkType.EmpVulnerability => (store.TryGetEmpVulnerability(out var damage), damage),
        PerkType.DronePermanentSlow => (store.TryGetDronePermanentSlow(out var movement), movement),
        PerkType.DroneChainProjectile => (store.TryGetDroneChainProjectile(out var radius), radius),
        _ => (store.TryGetShotgunPushback(out var force), force),
    };
}
