/*
 * Schedules a reminder that the next daily bonus is ready, with a fixed channel, id and text. The
 * work is done before the method returns, so its task is already completed or cancelled.
 */
using Engine.Platform;

namespace Game.Features.DailyBonus.Infrastructure;

public sealed class DailyBonusNotificationService(Reminders reminders, TimeProvider clock)
{
    private const string ReminderChannelId = "daily_bonus_reminders";
    private const string ReminderChannelName = "Daily Bonus reminders";
    private const string ReminderChannelDescription = "Reminders when your next Daily Bonus is ready.";
    private const int ReminderNotificationId = 4001;
    private const string ReminderNotificationTitle = "Your next reward is ready!";
    private const string ReminderNotificationText = "The stash has been restocked—jump back in and claim today's Daily Bonus.";

    private static readonly TimeSpan ReminderDelay = TimeSpan.FromHours(24);

    /// <summary>The desktop asks no permission, so there is never anything to wait for.</summary>
    public Task RequestPermissionAndScheduleReminderAsync(CancellationToken token)
    {
        // Checked before anything is scheduled, so a call that is already cancelled leaves no
        // reminder behind.
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        var channel = new ReminderChannel(ReminderChannelId, ReminderChannelName, ReminderChannelDescription);
        // Counted from this call, not from a calendar day: called at 18:00 UTC, the reminder is
        // due at 18:00 UTC the next day.
        var due = clock.GetUtcNow() + ReminderDelay;
        reminders.Schedule(new(ReminderNotificationId, channel, ReminderNotificationTitle, ReminderNotificationText, due));
        return Task.CompletedTask;
    }
}
