/*
 * Drives enemy waves on their clock and checks the countdown, the warning, the marks and the
 * arrivals, along with the multipliers for health and damage. Point builds a spawn point whose
 * template records that point in spawned on each arrival, so tests can tell how many came and from
 * where. Waves need running time, so tests boot an arena with chosen points, start listening and
 * then run until something shows. The last two tests call the services directly.
 */
using ActionKit.Damage;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Environment.Signals;
using Game.Features.Extraction.Services;
using Game.Features.Extraction.Signals;
using Game.Features.Perks.Configs;
using Game.Features.Spawning;
using Game.Features.Spawning.Components;
using Game.Features.Spawning.Signals;
using Game.Logic.Gadgets.Services;
using Game.Tools;
using Game.Weapons;

namespace Tests.Game.Features.Spawning;

/// <summary>The first location opens with two of kind 1, then two of kind 1 and one of kind 2.</summary>
public sealed class WaveTests : ArenaRaidTest
{
    private const int Door = 3;

    /// <summary>
    /// Holds the point of each arrival in order, so a point used twice appears twice.
    /// </summary>
    private readonly List<NpcSpawnComponent> spawned = [];

    public WaveTests() => FrameTime = 0.05f;

    [Fact]
    public void The_countdown_and_the_warning_lead_into_a_wave_that_arrives_behind_its_marks()
    {
        BootIntoArena(Point(1).Object, Point(1).Object);
        // Listening starts after the boot, so signals sent during it are not in these lists.
        var (waves, countdowns) = (Heard<SpawnNpcWaveSignal>(), Heard<NpcWaveCountdownStartedSignal>());
        var (warning, threat) = (Find<NpcWaveIncomingPanelView>().PanelRoot, Find<NpcThreatLevelIndicator>().ThreatFillImage!);
        var marks = Get<NpcSpawnEffectService>().SpawnEffectPooler!.Objects;

        RunUntil(() => warning.Active, timeout: 60);
        // Near the end of the warning the cooldown is almost used up, yet no mark may show.
        Run(4.5f);
        (warning.Active, threat.FillAmount, marks.Count(mark => mark.Active)).ShouldBe((true, 0, 0));
        Find<NpcWaveSpawnIndicator>().WaveCooldownFill.FillAmount.ShouldBeInRange(0.001f, 0.05f);

        // Now the marks are up and the warning is gone, but nothing has arrived: marks come first.
        Run(1.8f);
        (warning.Active, threat.FillAmount, marks.Count(mark => mark.Active), spawned.Count).ShouldBe((false, 0.1f, 2, 0));

        Run(1.5f);
        // Two different points show that the pair was spread over both and not sent through one.
        spawned.Distinct().Count().ShouldBe(2);
        marks.ShouldAllBe(mark => !mark.Active);
        waves.ShouldBe([new SpawnNpcWaveSignal(Id: 1, HealthMultiplier: 1, NpcCount: 2)]);
        countdowns.ShouldHaveSingleItem().Id.ShouldBe(2);
    }

    [Fact]
    public void A_wave_waits_for_its_door_and_skips_a_kind_that_has_no_point()
    {
        BootIntoArena(Point(1, Door).Object);
        var waves = Heard<SpawnNpcWaveSignal>();
        // A different door opens first, so a minute without arrivals shows that the point heeds
        // its own door number.
        Publish(new DoorUnlockedSignal(Door + 1));
        Run(60);
        spawned.ShouldBeEmpty();

        Publish(new DoorUnlockedSignal(Door));
        // Two waves bring 2 + 2 of kind 1. The signal for the second still says 3, because it
        // counts the kind that was skipped for lack of a point.
        RunUntil(() => waves.Count == 2, timeout: 60);

        (spawned.Count, waves[1].NpcCount).ShouldBe((4, 3));
        ShouldHaveLoggedError("entry for npc id 2 does not match any spawn component");
    }

    [Fact]
    public void The_hold_calls_off_the_regular_wave_and_repeats_its_own_until_it_succeeds()
    {
        BootIntoArena(Point(1).Object, Point(1, Door, extraction: true).Object, Point(2, extraction: true).Object);
        var marks = Get<NpcSpawnEffectService>().SpawnEffectPooler!.Objects;
        // Waits until the regular wave has its marks out, so that the hold has something to call
        // off.
        RunUntil(() => marks.Any(mark => mark.Active), timeout: 60);

        Get<ExtractionService>().StartExtraction();
        marks.ShouldAllBe(mark => !mark.Active);
        // Six arrivals show the hold's wave coming more than once, and the check below shows that
        // none used the regular point.
        RunUntil(() => spawned.Count == 6, timeout: 29);
        spawned.ShouldAllBe(point => point.IsExtractionSpawner);
        Find<NpcThreatLevelIndicator>().ThreatFillImage!.FillAmount.ShouldBe(1);

        Get<ExtractionStateStore>().RegisterExtractionPoint(Player.Transform);
        Publish(new ExtractionSuccessfulSignal());
        // Time must be running here, or the count would stay at six merely because nothing moved.
        Frame.TimeScale = 1;
        Run(10);
        spawned.Count.ShouldBe(6);
    }

    [Fact]
    public void An_npc_is_scaled_once_and_shares_the_multipliers_of_the_weapon()
    {
        BootIntoArena();
        var (initializer, resistances) = (Get<NpcRuntimeInitializer>(), Get<DamageResistanceSetup>());
        var health = Spawn(new Health(200));
        // 200 * 1.5 = 300. The two later calls on the same object must change nothing, or health
        // would end at 600.
        initializer.InitializeSpawnedNpc(health.Object, 1.5f);
        initializer.InitializeSceneNpc(health.Object);
        initializer.InitializeSpawnedNpc(health.Object, 2);
        (health.InitialHealth, health.MaximumHealth, health.CurrentHealth).ShouldBe((300, 300, 300));

        resistances.SetCharacterUpgradeWeaponMultiplier(1.5f);
        resistances.SetPerkWeaponMultiplier(2);
        // The two multipliers combine, 10 * 1.5 * 2 = 30, for the weapon gadgets; the drone's
        // damage stays at 10.
        new[] { GadgetId.Smg, GadgetId.Piercer, GadgetId.Drone }.Select(DamageOfTen).ShouldBe([30, 30, 10]);

        // A negative multiplier must stop at 0 and not turn damage into healing.
        resistances.SetPerkWeaponMultiplier(-2);
        DamageOfTen(GadgetId.Smg).ShouldBe(0);

        float DamageOfTen(GadgetId gadget) => health.DamageAfterResistances(0, [new TypedDamage(gadget.ToDamageType(), 10)]);
    }

    [Fact]
    public void Vacuum_perks_scale_the_equipped_vacuum_grenade_alone()
    {
        const int VacuumGrenadeRow = 22;
        BootIntoArena();
        var (perks, resistances) = (Get<AbilityPerkRuntimeStore>(), Get<DamageResistanceSetup>());
        var perk = new PerkConfig { RequiredAbilityGadgetId = GadgetId.VacuumGrenade, ValueIncrease = 95 };
        Get<PlayerAbilitySetup>().Abilities[1] = VacuumGrenadeRow;

        perks.ApplyPerk(perk with { PerkType = PerkType.SkillDamageIncrease });
        // This perk belongs to an ability that is not equipped, so it must not add a second scaled
        // entry.
        perks.ApplyPerk(perk with { PerkType = PerkType.SkillDamageIncrease, RequiredAbilityGadgetId = GadgetId.Emp });
        perks.ApplyPerk(perk with { PerkType = PerkType.SkillCooldownReduction });
        resistances.ApplyEquippedAbilityMultipliers();

        var scaled = resistances.Resistances.Where(entry => entry.Resistance.DamageMultiplier != 1).ShouldHaveSingleItem();
        (scaled.Type, scaled.Resistance.DamageMultiplier).ShouldBe((GadgetId.VacuumGrenade, 1.95f));
        // A reduction of 95 would leave 0.05, but the multiplier does not go below 0.1. The damage
        // above has no such limit in play: 1 + 0.95 = 1.95.
        perks.GetCooldownMultiplier(GadgetId.VacuumGrenade).ShouldBe(0.1f);
    }

    private NpcSpawnComponent Point(int npcId, int door = NpcSpawnComponent.NoDoor, bool extraction = false)
    {
        // The template's function captures this variable before it is set. That works because the
        // function runs at a spawn, after the assignment below.
        NpcSpawnComponent point = null!;
        var dummy = new Template<Health>("Dummy", () =>
        {
            spawned.Add(point);
            return new Health().OnNewObject();
        });
        point = new() { NpcId = npcId, NpcTemplate = dummy, RequiresOpenDoor = door, RequiresExtraction = extraction };
        return point.OnNewObject();
    }
}
