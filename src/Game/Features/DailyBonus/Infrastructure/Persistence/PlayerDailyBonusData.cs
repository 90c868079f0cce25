using MessagePack;

namespace Game.Features.DailyBonus.Infrastructure.Persistence;

[MessagePackObject]
public sealed class PlayerDailyBonusData
{
    /// <summary>Days claimed in the current cycle, 0 to 5.</summary>
    [Key(0)]
    public int ClaimedDayCount { get; set; }

    [Key(1)]
    public DateTime? LastClaimedAtUtc { get; set; }

    [Key(2)]
    public bool HasAnsweredNotificationPrompt { get; set; }
}
