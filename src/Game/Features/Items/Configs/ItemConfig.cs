/*
 * Holds one item row as read by MessagePack, plus values computed from it on demand. The computed
 * members are marked IgnoreMember, so they stay out of the serialized data and follow Id, IconPath
 * and DefaultInventory.
 */
using Engine.Rendering;
using Engine.Resources;
using Game.Features.Gathering.Data;
using Game.Features.PrototypeItems.Application;
using InventorySystem.Contracts;
using MessagePack;

namespace Game.Features.Items.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record ItemConfig
{
    public int Id { get; init; }

    public int RarityId { get; init; }

    public int MaxStackSize { get; init; }

    /// <summary>
    /// A null from the data becomes an empty string here, so readers need no null check.
    /// </summary>
    public string IconPath { get; init => field = value ?? ""; } = "";

    /// <summary>The container that takes the item when it is picked up, or empty for none.</summary>
    public string DefaultInventory { get; init => field = value ?? ""; } = "";

    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string Description { get; init => field = value ?? ""; } = "";

    [IgnoreMember]
    public ContainerId? ContainerId => string.IsNullOrEmpty(DefaultInventory) ? null : new ContainerId(DefaultInventory);

    [IgnoreMember]
    public Sprite? IconSprite => ResourceCatalog.Current.Load<Sprite>(IconPath);

    /// <summary>
    /// Arms are tried from the top, so each needs just an upper bound: 1001 fails the first and
    /// matches the second, giving Coins. Ids from 8000 up are Item, apart from the proxy id.
    /// </summary>
    [IgnoreMember]
    public DropLootType DropType => Id switch
    {
        < 1000 => DropLootType.None,
        < 2000 => DropLootType.Coins,
        < 3000 => DropLootType.Key,
        < 4000 => DropLootType.Perk,
        < 5000 => DropLootType.Skill,
        < 6000 => DropLootType.Health,
        < 7000 => DropLootType.Item,
        < 8000 => DropLootType.Insurance,
        PrototypeLootProgressionService.GenericPickupProxyItemId => DropLootType.PrototypeItem,
        _ => DropLootType.Item,
    };
}
