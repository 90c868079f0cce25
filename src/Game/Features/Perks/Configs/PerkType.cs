/*
 * Numbers the perk effects. PerkKinds compares ranges of these numbers, 4 to 8 and 10 to 12, so
 * renumbering or inserting a value there changes which perks count as skill perks.
 */
namespace Game.Features.Perks.Configs;

public enum PerkType
{
    None = 0,
    DamageIncrease = 1,
    BiggerMagazine = 2,
    FasterReload = 3,
    SkillRadiusIncrease = 4,
    SkillDamageIncrease = 5,
    SkillActivationCountIncrease = 6,
    SkillCooldownReduction = 7,
    SkillPushbackForceIncrease = 8,
    ScatteredBullets = 9,
    SkillFireRateIncrease = 10,
    SkillDurationIncrease = 11,
    SkillDroneCountIncrease = 12,
    SmgCriticalTail = 13,
    SmgRadialFifthShot = 14,
    GrenadeDelayedPull = 15,
    GrenadeCluster = 16,
    EmpStun = 17,
    EmpVulnerability = 18,
    DronePermanentSlow = 19,
    DroneChainProjectile = 20,
    ShotgunPushback = 21,
    ShotgunPassthrough = 22,
}
