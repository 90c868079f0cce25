/*
 * Carries a generated opponent to subscribers.
 */
using Game.Logic.Raid.Data;

namespace Game.Logic.RaidPreparation.Signals;

public readonly record struct RaidEnemyUpdatedSignal(RaidEnemyData RaidEnemyData);
