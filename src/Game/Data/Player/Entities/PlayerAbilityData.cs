using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerAbilityData
{
    public const int NoItem = -1;
    public const int EquippedSlotCount = 2;

    [Key(0)]
    public int[]? InventorySlots { get; set; } = [];

    /// <summary>The items in ability slots 1 and 2; any id below 1 is an empty slot.</summary>
    [Key(1)]
    public int[] EquippedItemIds { get; set; } = [];

    [Key(2)]
    public int WeaponItemId { get; set; }

    [Key(3)]
    public List<PlayerAbilityUpgradeEntry> AbilityUpgrades { get; set; } = [];
}
