using Game.Features.Perks.Configs;

namespace Game.Features.Perks.Services;

/// <summary>The player's weapon before any perk. Times are in seconds.</summary>
public sealed record PlayerBaseStats(int MagazineSize, float ReloadTime, float TimeBetweenUses, int ProjectilesPerShot);

public sealed class PerkStore
{
    private readonly List<PerkConfig> appliedPerks = [];

    public IReadOnlyList<PerkConfig> AppliedPerks => appliedPerks;

    /// <summary>None until a player has spawned with a weapon.</summary>
    public PlayerBaseStats? BaseStatsStats { get; private set; }

    public void AddPerk(PerkConfig perk) => appliedPerks.Add(perk);

    public void SetBaseValues(PlayerBaseStats stats) => BaseStatsStats = stats;
}
