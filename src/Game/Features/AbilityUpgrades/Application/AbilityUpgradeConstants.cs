/*
 * Fixes the shard item ids and the order of the abilities. The conversion service matches the
 * generic id to decide what to convert, and looks up each ability's own shard in
 * AbilityShardCosts. An ability added to the order needs an entry there too, or building
 * SpecializedShardItemIds throws.
 */
using Game.Logic.Gadgets.Services;

namespace Game.Features.AbilityUpgrades.Application;

public static class AbilityUpgradeConstants
{
    /// <summary>The generic shard, which pays for nothing until it is converted.</summary>
    public const int SimpleAbilityShardItemId = 8001;

    public const int SmgShardItemId = 8002;
    public const int GrenadeShardItemId = 8003;
    public const int EmpShardItemId = 8004;
    public const int PiercerShardItemId = 8005;
    public const int VacuumShardItemId = 8006;
    public const int DroneShardItemId = 8007;
    public const int ShotgunShardItemId = 8008;

    public static IReadOnlyList<GadgetId> DefaultAbilityOrder { get; } =
    [
        GadgetId.Smg, GadgetId.Shotgun, GadgetId.Grenade, GadgetId.Emp, GadgetId.Piercer, GadgetId.VacuumGrenade, GadgetId.Drone,
    ];

    /// <summary>The item id of each ability's own shard.</summary>
    public static IReadOnlyDictionary<GadgetId, int> AbilityShardCosts { get; } = new Dictionary<GadgetId, int>
    {
        [GadgetId.Smg] = SmgShardItemId,
        [GadgetId.Shotgun] = ShotgunShardItemId,
        [GadgetId.Grenade] = GrenadeShardItemId,
        [GadgetId.Emp] = EmpShardItemId,
        [GadgetId.Piercer] = PiercerShardItemId,
        [GadgetId.VacuumGrenade] = VacuumShardItemId,
        [GadgetId.Drone] = DroneShardItemId,
    };

    /// <summary>
    /// Static initializers run from top to bottom, so this must stay below the order and the
    /// dictionary, which would otherwise still be null.
    /// </summary>
    public static IReadOnlyList<int> SpecializedShardItemIds { get; } =
        [.. DefaultAbilityOrder.Select(id => AbilityShardCosts[id])];
}
