/*
 * Holds one row of card data, serialized by MessagePack with property names as keys, so renaming a
 * property changes the format.
 */
using Engine.Rendering;
using Engine.Resources;
using Game.Features.Gathering.Data;
using MessagePack;

namespace Game.Features.CharacterUpgrades.Configs;

/// <summary>One card: one kind at one level.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record CharacterUpgradeConfig
{
    public int Id { get; init; }

    /// <summary>
    /// The setter turns a null in the data into an empty string, so readers need no null check.
    /// </summary>
    public string DisplayName { get; init => field = value ?? ""; } = "";

    public DropRarity Rarity { get; init; }

    public int Level { get; init; }

    public CharacterUpgradeType UpgradeType { get; init; }

    public CharacterUpgradeStatType StatType1 { get; init; }

    public float ValuePercent1 { get; init; }

    public CharacterUpgradeStatType? StatType2 { get; init; }

    public float? ValuePercent2 { get; init; }

    public string Description { get; init => field = value ?? ""; } = "";

    public string IconPath { get; init => field = value ?? ""; } = "";

    /// <summary>
    /// Left out of the serialized data; each read asks the catalog again by path.
    /// </summary>
    [IgnoreMember]
    public Sprite? Icon => ResourceCatalog.Current.Load<Sprite>(IconPath);
}
