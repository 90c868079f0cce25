/*
 * Wraps the player's ability setup for RaidStartedSignal.
 */
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Raid.Data.Setup;

public sealed record PlayerRaidSetup(PlayerAbilitySetup PlayerAbilities);
