/*
 * Checks that upgrades stored in the save take effect in an actual raid, with the shipped values
 * instead of tables built by the test. RaidWith edits the save and then boots into the shooting
 * range, so the upgrades pass through loading before anything is measured. The tests then read
 * health, damage, fire interval or speed from the running player, or the hits recorded by a dummy.
 */
using Game.Data.Player.Entities;
using Game.Features.CharacterUpgrades.Configs;
using Game.Logic.Gadgets.Services;

namespace Tests.Game.Features.CharacterUpgrades;

public sealed class UpgradesInRaidTests : ShootingRangeTest
{
    /// <summary>
    /// Part of a blow that reaches the player here before armor. With the card, a blow of 50 costs
    /// 50 * 0.8 * 0.88 = 35.2 health.
    /// </summary>
    private const double FirstRaidDamageShare = 0.8;

    [Theory]
    [InlineData(CharacterUpgradeType.VitalPulse, 13, 130)]
    [InlineData(CharacterUpgradeType.PlatedArmor, 23, 50 * FirstRaidDamageShare * 0.88)]
    [InlineData(CharacterUpgradeType.BallisticsMastery, 33, 10 * 1.24)]
    [InlineData(CharacterUpgradeType.BattleTrance, 73, 0.14 / 1.15)]
    [InlineData(CharacterUpgradeType.LightweightFrame, 83, 6 * 1.09)]
    public void A_saved_card_changes_the_next_raid(CharacterUpgradeType card, int configId, float expected)
    {
        RaidWith(save => save.CharacterUpgrades.Upgrades.Add(new() { UpgradeType = card, UpgradeConfigId = configId }));

        var measured = card switch
        {
            CharacterUpgradeType.VitalPulse => Player.Health!.CurrentHealth,
            CharacterUpgradeType.PlatedArmor => LossFromABlowOf50(),
            CharacterUpgradeType.BallisticsMastery => BulletDamage(),
            CharacterUpgradeType.BattleTrance => Gun.TimeBetweenUses,
            _ => WalkingSpeed(),
        };

        // One percent of slack absorbs measuring error yet stays well below the smallest card
        // effect, 9 percent on speed.
        measured.ShouldBe(expected, tolerance: expected / 100);
    }

    [Theory]
    [InlineData(GadgetId.Smg, 10)]
    [InlineData(GadgetId.Grenade, 60)]
    [InlineData(GadgetId.Emp, 40)]
    [InlineData(GadgetId.Drone, 7)]
    [InlineData(GadgetId.Shotgun, 12)]
    public void A_saved_ability_upgrade_makes_it_hit_harder_in_the_next_raid(GadgetId ability, float atFirstLevel)
    {
        RaidWith(save => save.Abilities.AbilityUpgrades = [new() { AbilityId = ability, Level = 3 }]);
        // Smg is measured as it is. For the others the gun is silenced first, so that the first
        // hit comes from the equipped ability.
        if (ability != GadgetId.Smg)
        {
            HoldFire();
            Put(ability.ToString(), Equipped);
        }

        // The lower bound lies above the first-level damage, so an ignored upgrade fails: Smg must
        // deal 11 to 14, not 10.
        FirstHitOn(DummyAt(0, 3)).ShouldBeInRange(atFirstLevel * 1.1f, atFirstLevel * 1.4f);
    }

    [Fact]
    public void Cards_of_chance_evade_some_blows_and_make_some_hits_critical()
    {
        // Enough blows for chance to settle. The accepted ranges are 8 to 16 percent critical hits
        // and 5.5 to 12.5 percent evaded blows.
        const int Blows = 1000;
        RaidWith(save => save.CharacterUpgrades.Upgrades =
        [
            new() { UpgradeType = CharacterUpgradeType.TacticalIntuition, UpgradeConfigId = 53 },
            new() { UpgradeType = CharacterUpgradeType.KineticOverdrive, UpgradeConfigId = 63 },
            new() { UpgradeType = CharacterUpgradeType.GhostProtocol, UpgradeConfigId = 133 },
        ]);
        var (dummy, taken) = (DummyAt(0, 20), 0);
        Player.Health!.Damaged += _ => taken++;

        for (var i = 0; i < Blows; i++)
        {
            dummy.Character.Health!.Damage(10, Player.Object);
            // A thousand blows of 0.01 add up to 10 at most, so the player outlives the loop.
            // Damaged counts the blows that landed, and the rest were evaded.
            Player.Health.Damage(0.01f, dummy.Character.Object);
        }

        dummy.Hits.Distinct().ShouldBe([10, 16], ignoreOrder: true);
        dummy.Hits.Count(hit => hit > 10).ShouldBeInRange(80, 160);
        (Blows - taken).ShouldBeInRange(55, 125);
    }

    // The save still counts no attempt, so the game starts straight into a raid.
    private void RaidWith(Action<PlayerData> edit)
    {
        // The edit has to precede the boot, which is when the save is read.
        EditSave(edit);
        BootIntoRange();
    }

    /// <summary>
    /// Measures against maximum health, so the player must be unhurt before the call.
    /// </summary>
    private float LossFromABlowOf50()
    {
        Player.Health!.Damage(50);
        return Player.Health.MaximumHealth - Player.Health.CurrentHealth;
    }
}
