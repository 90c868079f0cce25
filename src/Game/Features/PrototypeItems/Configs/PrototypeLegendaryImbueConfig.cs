using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Features.PrototypeItems.Configs;

public sealed record PrototypeLegendaryImbueConfig
{
    public int Id { get; init; }

    public string ItemType { get; init; } = "";

    public string ImbueId { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public string IconPath { get; init; } = "";

    public string EffectType { get; init; } = "";

    public float Value { get; init; }

    public string SecondaryEffectType { get; init; } = "";

    public float? SecondaryValue { get; init; }

    public string Description { get; init; } = "";

    [IgnoreMember]
    public Sprite? IconSprite => ResourceCatalog.Current.Load<Sprite>(IconPath);

    [IgnoreMember]
    public Sprite? SquareIcon =>
        string.IsNullOrEmpty(IconPath) ? null : ResourceCatalog.Current.Load<Sprite>(PrototypeIcons.LargeKeyOf(IconPath));
}
