/*
 * Decides whether the gadget at a position can be used, takes a charge and starts its cooldown.
 * TryConsumeGadget and CanUseGadget share the check in TryGetUsableGadget; only the former logs a
 * refusal. The state lives in the gadgets held by the store, while the service owns just the token
 * that ends its countdowns.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.AbilityUpgrades.Application;

namespace Game.Logic.Gadgets.Services;

/// <summary>Spends the charges of the gadgets that are used by hand, and runs their cooldowns.</summary>
public sealed class PlayerGadgetService(
    PlayerGadgetRuntimeStore store,
    AbilityPerkRuntimeStore abilityPerks,
    ILogger<PlayerGadgetService> logger) : IDisposable
{
    private readonly CancellationTokenSource lifetime = new();

    public bool CanUseGadget(int position) => TryGetUsableGadget(position, logFailure: false, out _);

    /// <summary>
    /// The first obstacle that applies is the one logged. Unlimited gadgets have no Count, so the
    /// pattern for an empty one does not match them.
    /// </summary>
    public bool TryGetUsableGadget(int position, bool logFailure, [NotNullWhen(true)] out PlayerGadget? gadget)
    {
        store.GetGadget(position, out gadget);
        var obstacle = gadget switch
        {
            null => "was not found",
            { Cooldown.Value: not null } => "is on cooldown",
            { Count.Value: <= 0 } => "is empty",
            _ => null,
        };
        if (obstacle is not null && logFailure)
            logger.ZLogError($"Unable to use gadget {position} because it {obstacle}.");
        return gadget is not null && obstacle is null;
    }

    public bool TryConsumeGadget(int position, float power)
    {
        if (!TryGetUsableGadget(position, logFailure: true, out var gadget))
            return false;

        // Read before the charge is taken, so the log counts this use among those left.
        var (name, left) = (gadget.ConfigData.DisplayName, gadget.Count?.Value.ToString() ?? "infinite");
        logger.ZLogInformation($"Using gadget {position} named {name} with {left} left and power {power}.");
        gadget.Count?.Value -= 1;
        StartCooldown(gadget);
        return true;
    }

    /// <summary>
    /// The perk multiplier scales the configured time: 10 seconds at 0.8 last 8. A result of zero
    /// or less makes the gadget ready at once.
    /// </summary>
    public void StartCooldown(PlayerGadget gadget)
    {
        var duration = gadget.ConfigData.Cooldown * abilityPerks.GetCooldownMultiplier(gadget.ConfigData.Type);
        if (duration > TimeSpan.Zero)
            CountDown(gadget, duration, lifetime.Token).Forget();
        else
            gadget.Cooldown.Value = null;
    }

    public void Dispose()
    {
        // Cancelled first, because a disposed source can no longer be cancelled.
        lifetime.Cancel();
        lifetime.Dispose();
    }

    /// <summary>
    /// Runs up to its first wait within the caller's call, so the gadget is already on cooldown
    /// when StartCooldown returns.
    /// </summary>
    private static async Task CountDown(PlayerGadget gadget, TimeSpan duration, CancellationToken token)
    {
        using var timeLeft = new ReactiveProperty<TimeSpan>();
        var cooldown = new Cooldown(duration, timeLeft);
        gadget.Cooldown.Value = cooldown;

        for (var left = duration.TotalSeconds; left > 0;)
        {
            await Wait.NextFrame(token);
            left -= Frame.DeltaTime;
            // The last frame can overshoot: 0.01 seconds left less a frame of 0.02 would show a
            // negative time.
            timeLeft.Value = TimeSpan.FromSeconds(Math.Max(0, left));
        }

        // A cooldown that was started meanwhile runs on.
        if (gadget.Cooldown.Value == cooldown)
            gadget.Cooldown.Value = null;
    }
}
