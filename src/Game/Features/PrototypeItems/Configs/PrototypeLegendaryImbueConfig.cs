/*
 * Holds one legendary imbue row, which MessagePack maps by property name, with null strings turned
 * into empty ones. The two sprites are not serialized; both are looked up from IconPath at each
 * read.
 */
using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Features.PrototypeItems.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record PrototypeLegendaryImbueConfig
{
    public int Id { get; init; }

    public string ItemType { get; init => field = value ?? ""; } = "";

    public string ImbueId { get; init => field = value ?? ""; } = "";

    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string IconPath { get; init => field = value ?? ""; } = "";

    public string EffectType { get; init => field = value ?? ""; } = "";

    public float Value { get; init; }

    public string SecondaryEffectType { get; init => field = value ?? ""; } = "";

    public float? SecondaryValue { get; init; }

    public string Description { get; init => field = value ?? ""; } = "";

    [IgnoreMember]
    public Sprite? IconSprite => ResourceCatalog.Current.Load<Sprite>(IconPath);

    /// <summary>
    /// An empty path returns null before the lookup, because the large key would otherwise become
    /// just "_512", which names no icon of this row.
    /// </summary>
    [IgnoreMember]
    public Sprite? SquareIcon =>
        string.IsNullOrEmpty(IconPath) ? null : ResourceCatalog.Current.Load<Sprite>(PrototypeIcons.LargeKeyOf(IconPath));
}
