using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Features.World.Configs;

/// <summary>One location.</summary>
public sealed record LevelUnlockConfig
{
    public int Id { get; init; }

    /// <summary>Names the location in every other table and in the save.</summary>
    public int LocationLevel { get; init; }

    public string DisplayName { get; init; } = "";

    public string LevelPrefabPath { get; init; } = "";

    public string MapIconPath { get; init; } = "";

    public string TitleIconPath { get; init; } = "";

    /// <summary>At 0 the location unlocks nothing and yields no hostages.</summary>
    public int HostagesRequiredToUnlockNextLocation { get; init; }

    public int SortOrder { get; init; }

    [IgnoreMember]
    public Sprite? MapIconSprite => ResourceCatalog.Current.Load<Sprite>(MapIconPath);

    [IgnoreMember]
    public Sprite? TitleIconSprite => ResourceCatalog.Current.Load<Sprite>(TitleIconPath);
}
