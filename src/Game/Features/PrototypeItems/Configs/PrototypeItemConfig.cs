/*
 * Holds one item row, which MessagePack maps by property name, so renaming a property changes the
 * key it is read from. The string properties turn null into an empty string, so readers need no
 * null checks for them.
 */
using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Features.PrototypeItems.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record PrototypeItemConfig
{
    public int Id { get; init; }

    public string ItemType { get; init => field = value ?? ""; } = "";

    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string CoreType { get; init => field = value ?? ""; } = "";

    public int Level { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    public float ValueIncrease { get; init; }

    public string EffectType { get; init => field = value ?? ""; } = "";

    public string SecondaryEffectType { get; init => field = value ?? ""; } = "";

    /// <summary>
    /// Stays null when the row gives no value, which keeps a missing value distinct from zero.
    /// </summary>
    public float? SecondaryValue { get; init; }

    public string DropToken { get; init => field = value ?? ""; } = "";

    public int LocationUnlocked { get; init; }

    public string IconPath { get; init => field = value ?? ""; } = "";

    public string Description { get; init => field = value ?? ""; } = "";

    public int RewardItemId { get; init; }

    public int BaseRewardCount { get; init; }

    public int CoinRewardMin { get; init; }

    public int CoinRewardMax { get; init; }

    /// <summary>
    /// Kept out of the serialized data because it is derived: each read asks the resource catalogue
    /// for IconPath.
    /// </summary>
    [IgnoreMember]
    public Sprite? IconSprite => ResourceCatalog.Current.Load<Sprite>(IconPath);
}
