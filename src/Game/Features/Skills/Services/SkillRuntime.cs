/*
 * Tracks one skill's uses, cooldown and bonuses. BeginActivationCycleIfNeeded fills the uses of a
 * cycle, CompleteSuccessfulUse spends them one by one, and the last one starts a cooldown that
 * TickCooldown runs down. A skill that runs as one long execution goes through
 * TryBeginComponentExecution and CompleteComponentExecution instead, and IsExecuting blocks it in
 * between. Perks only change stored bonuses, and the Effective values are worked out from them on
 * every read, so a new bonus counts from the next read.
 */
using Game.Features.Perks.Configs;
using Game.Features.Skills.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Services;

public readonly record struct SkillBaseStats(float Damage, float Range, float CooldownSeconds);

/// <summary>One active skill: its numbers, its bonuses, and where it is in its cycle of uses and cooldown.</summary>
public sealed class SkillRuntime
{
    /// <summary>The floor of every range, radius, duration and cooldown factor.</summary>
    public const float Floor = 0.1f;

    private readonly SkillBaseStats baseStats;
    private int activationCountBonus;
    /// <summary>
    /// Starts at 1 and shrinks only in ReduceCooldown, which keeps it at Floor or above, so
    /// dividing by it there is well defined.
    /// </summary>
    private float cooldownMultiplier = 1;
    private float damageBonusPercent;
    private float droneFireRateBonusPercent;
    private float droneShootingDurationBonusPercent;
    /// <summary>
    /// Null until an override is set. From then on it hides pushbackForceBonusPercent, even if more
    /// perks add to that.
    /// </summary>
    private float? pushbackForceOverride;
    private float pushbackForceBonusPercent;
    private float radiusBonusPercent;

    internal SkillRuntime(string runtimeKey, SkillConfig config, SkillBaseStats baseStats, int acquisitionOrder) =>
        (RuntimeKey, Config, this.baseStats, AcquisitionOrder) = (runtimeKey, config, baseStats, acquisitionOrder);

    public SkillConfig Config { get; }

    public int AcquisitionOrder { get; }

    public string RuntimeKey { get; }

    public GadgetId GadgetId => Config.GadgetId;

    public bool IsExecuting { get; internal set; }

    public float CooldownRemainingSeconds { get; private set; }

    public float CooldownDurationSeconds { get; private set; }

    public int RemainingUsesBeforeCooldown { get; private set; }

    public int DroneCountBonus { get; private set; }

    public int? ProjectileCountOverride { get; private set; }

    public bool HasPendingUsesBeforeCooldown => RemainingUsesBeforeCooldown > 0;

    /// <summary>
    /// Uses left in the cycle ignore the cooldown, which matters only once they are spent.
    /// </summary>
    public bool CanUse => !IsExecuting && (HasPendingUsesBeforeCooldown || CooldownRemainingSeconds <= 0);

    public bool IsReady => CanUse;

    public bool CanBeginActivationCycle => CanUse && !HasPendingUsesBeforeCooldown;

    public float EffectiveRange => Math.Max(Floor, baseStats.Range);

    public float EffectiveDamage => ApplyPercentIncrease(baseStats.Damage, damageBonusPercent);

    public float EffectiveEffectRadius => Math.Max(Floor, ApplyPercentIncrease(Config.BaseEffectRadius, radiusBonusPercent));

    public float EffectivePushBackForce =>
        pushbackForceOverride ?? ApplyPercentIncrease(Config.BasePushBackForce, pushbackForceBonusPercent);

    public float EffectiveCooldownSeconds => Math.Max(Floor, baseStats.CooldownSeconds * cooldownMultiplier);

    /// <summary>
    /// At least 1, because a cycle of no uses would never reach the last use that starts the
    /// cooldown.
    /// </summary>
    public int EffectiveActivationCount => Math.Max(1, Config.BaseActivationCount + activationCountBonus);

    /// <summary>
    /// Runs from 1 at the start of a cooldown to 0 at its end, and is 0 when there is none, which
    /// also avoids dividing by zero.
    /// </summary>
    public float CooldownFillAmount => CooldownDurationSeconds > 0 ? CooldownRemainingSeconds / CooldownDurationSeconds : 0;

    public float DroneShootingDurationMultiplier => ApplyPercentIncrease(1, droneShootingDurationBonusPercent);

    public float DroneShotsPerSecondMultiplier => ApplyPercentIncrease(1, droneFireRateBonusPercent);

    /// <summary>
    /// The percent is added to the whole: 80 with 25 percent gives 100, and a negative percent
    /// lowers the value.
    /// </summary>
    public static float ApplyPercentIncrease(float value, float percent) => value * (1 + percent / 100);

    public void SetPushbackForceOverride(float force) => pushbackForceOverride = Math.Max(0, force);

    public void SetProjectileCountOverride(int count) => ProjectileCountOverride = Math.Max(1, count);

    public void SetDroneShootingDurationBonusPercent(float percent) => droneShootingDurationBonusPercent = percent;

    /// <summary>
    /// Replaces the whole damage bonus, including what perks have added so far, while later damage
    /// perks add on top of it.
    /// </summary>
    internal void SetDamageBonusPercent(float percent) => damageBonusPercent = Math.Max(0, percent);

    /// <summary>
    /// Values of one kind add up, so two radius perks of 10 give 20 percent, not 21. Cooldown perks
    /// multiply instead, and a type without a case changes nothing.
    /// </summary>
    internal void ApplyPerk(PerkType type, int value)
    {
        switch (type)
        {
            case PerkType.SkillRadiusIncrease:
                radiusBonusPercent += value;
                break;
            case PerkType.SkillDamageIncrease:
                damageBonusPercent += value;
                break;
            case PerkType.SkillActivationCountIncrease:
                activationCountBonus += value;
                break;
            case PerkType.SkillCooldownReduction:
                ReduceCooldown(value);
                break;
            case PerkType.SkillPushbackForceIncrease:
                pushbackForceBonusPercent += value;
                break;
            case PerkType.SkillFireRateIncrease:
                droneFireRateBonusPercent += value;
                break;
            case PerkType.SkillDurationIncrease:
                droneShootingDurationBonusPercent += value;
                break;
            case PerkType.SkillDroneCountIncrease:
                DroneCountBonus += value;
                break;
        }
    }

    internal void TickCooldown(float deltaTime)
    {
        CooldownRemainingSeconds = Math.Max(0, CooldownRemainingSeconds - deltaTime);
        // Math.Max yields exactly 0 at the end, so the comparison is exact.
        if (CooldownRemainingSeconds == 0)
            CooldownDurationSeconds = 0;
    }

    /// <summary>Tells whether a new cycle began.</summary>
    internal bool BeginActivationCycleIfNeeded()
    {
        if (!CanBeginActivationCycle)
            return false;

        RemainingUsesBeforeCooldown = EffectiveActivationCount;
        return true;
    }

    /// <summary>Tells whether that was the cycle's last use, which starts the cooldown.</summary>
    internal bool CompleteSuccessfulUse()
    {
        // Without an open cycle, this use counts as the first of a full one: with an activation
        // count of 3 it leaves 2, and no cooldown starts yet.
        RemainingUsesBeforeCooldown = (HasPendingUsesBeforeCooldown ? RemainingUsesBeforeCooldown : EffectiveActivationCount) - 1;
        if (HasPendingUsesBeforeCooldown)
            return false;

        StartCooldown();
        return true;
    }

    internal bool TryBeginComponentExecution()
    {
        if (!CanBeginActivationCycle)
            return false;

        IsExecuting = true;
        return true;
    }

    /// <summary>
    /// Drops any uses left in the cycle. Without startCooldown the cooldown values stay as they
    /// are.
    /// </summary>
    internal void CompleteComponentExecution(bool startCooldown)
    {
        (IsExecuting, RemainingUsesBeforeCooldown) = (false, 0);
        if (startCooldown)
            StartCooldown();
    }

    /// <summary>
    /// Also wipes a running cooldown, but keeps bonuses and overrides.
    /// </summary>
    internal void CancelRuntimeState() =>
        (IsExecuting, CooldownRemainingSeconds, CooldownDurationSeconds, RemainingUsesBeforeCooldown) = (false, 0, 0, 0);

    private void StartCooldown() => CooldownRemainingSeconds = CooldownDurationSeconds = EffectiveCooldownSeconds;

    private void ReduceCooldown(int percent)
    {
        // Reductions compound: two perks of 20 take the multiplier from 1 to 0.8 and then to 0.64.
        var reduced = Math.Max(Floor, ApplyPercentIncrease(cooldownMultiplier, -percent));
        // A running cooldown shrinks by the same ratio in both values, so the fill amount does not
        // jump: 5 of 10 seconds become 4 of 8. This must come before the old multiplier is
        // overwritten.
        CooldownRemainingSeconds *= reduced / cooldownMultiplier;
        CooldownDurationSeconds *= reduced / cooldownMultiplier;
        cooldownMultiplier = reduced;
    }
}
