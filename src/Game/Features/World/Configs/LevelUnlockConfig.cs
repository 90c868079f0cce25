using Engine.Rendering;
using Engine.Resources;
using MessagePack;

namespace Game.Features.World.Configs;

/// <summary>One location.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record LevelUnlockConfig
{
    public int Id { get; init; }

    /// <summary>Names the location in every other table and in the save.</summary>
    public int LocationLevel { get; init; }

    public string DisplayName { get; init => field = value ?? ""; } = "";

    public string LevelPrefabPath { get; init => field = value ?? ""; } = "";

    public string MapIconPath { get; init => field = value ?? ""; } = "";

    public string TitleIconPath { get; init => field = value ?? ""; } = "";

    /// <summary>At 0 the location unlocks nothing and yields no hostages.</summary>
    public int HostagesRequiredToUnlockNextLocation { get; init; }

    public int SortOrder { get; init; }

    [IgnoreMember]
    public Sprite? MapIconSprite => ResourceCatalog.Current.Load<Sprite>(MapIconPath);

    [IgnoreMember]
    public Sprite? TitleIconSprite => ResourceCatalog.Current.Load<Sprite>(TitleIconPath);
}
