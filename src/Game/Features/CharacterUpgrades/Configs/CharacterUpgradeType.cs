namespace Game.Features.CharacterUpgrades.Configs;

/// <summary>The kind of a card. It has no behaviour of its own: a card does what its stat lines say.</summary>
public enum CharacterUpgradeType
{
    None = 0,
    VitalPulse = 1,
    PlatedArmor = 2,
    BallisticsMastery = 3,
    FieldMedic = 4,
    TacticalIntuition = 5,
    KineticOverdrive = 6,
    BattleTrance = 7,
    LightweightFrame = 8,
    JuggernautCore = 9,
    HeavyImpact = 10,
    Velocity = 11,
    TriggerRhythm = 12,
    GhostProtocol = 13,
    PredatorVision = 14,
    Executioner = 15,
    EvasiveManeuvers = 16,
    WraithWalk = 17,
    RapidFire = 18,
    BountyHunter = 19,
    IntelSpecialist = 20,
    FatesFavor = 21,
    TacticalReset = 22,
}
