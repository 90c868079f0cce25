using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Features.PrototypeItems.Configs;

public sealed record PrototypeItemConfig
{
    public int Id { get; init; }

    public string ItemType { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string CoreType { get; init; } = "";

    public int Level { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    public float ValueIncrease { get; init; }

    public string EffectType { get; init; } = "";

    public string SecondaryEffectType { get; init; } = "";

    public float? SecondaryValue { get; init; }

    public string DropToken { get; init; } = "";

    public int LocationUnlocked { get; init; }

    public string IconPath { get; init; } = "";

    public string Description { get; init; } = "";

    public int RewardItemId { get; init; }

    public int BaseRewardCount { get; init; }

    public int CoinRewardMin { get; init; }

    public int CoinRewardMax { get; init; }

    [IgnoreMember]
    public Sprite? IconSprite => ResourceCatalog.Current.Load<Sprite>(IconPath);
}
