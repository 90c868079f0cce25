/*
 * Published by RaidService.StartRaid, after the gadget store is initialized, with both sides of
 * the raid.
 */
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Setup;

namespace Game.Logic.Raid.Signals;

public readonly record struct RaidStartedSignal(PlayerRaidSetup RaidSetup, RaidEnemyData EnemyData);
