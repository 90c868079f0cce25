using MessagePack;

namespace Game.Features.World.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record LocationDifficultyConfig
{
    public int Id { get; init; }

    public int LocationLevel { get; init; }

    /// <summary>The row applies once this many hostages are out of the location.</summary>
    public int HostagesRescued { get; init; }

    public string DifficultyKey { get; init => field = value ?? ""; } = "";

    public int NpcHpMultiplierPercent { get; init; }

    /// <summary>A factor, not a percentage.</summary>
    public float NpcDamageMultiplier { get; init; }
}
