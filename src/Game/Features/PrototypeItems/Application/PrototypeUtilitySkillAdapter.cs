/*
 * Mirrors the utilities of the latest equipped-effect snapshot into runtime skills, one per item
 * instance. Initialize subscribes to changes and synchronizes once with the current state; later
 * snapshots take the same path. activeSignatures remembers what each running skill was built from,
 * so Synchronize can leave unchanged items alone, rebuild changed ones and deactivate those that
 * are gone. Dispose unsubscribes, then clears the skills by synchronizing with the empty snapshot.
 */
using Core.Diagnostics;
using Game.Features.Skills.Services;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>Keeps one skill active for every equipped utility item.</summary>
public sealed class PrototypeUtilitySkillAdapter(
    PrototypeEquippedEffectService effects,
    PlayerSkillService skills,
    GameConfigService config,
    ILogger<PrototypeUtilitySkillAdapter> logger) : IInitializable, IDisposable
{
    private const string RuntimeKeyPrefix = "prototype-item:";

    /// <summary>
    /// Holds only keys whose activation succeeded, so an item that failed is tried again at the
    /// next snapshot.
    /// </summary>
    private readonly Dictionary<string, Signature> activeSignatures = [];

    public void Initialize()
    {
        effects.SnapshotChanged += Synchronize;
        Synchronize(effects.CurrentSnapshot);
    }

    public void ClearUtilities() => Synchronize(PrototypeEquippedEffectSnapshot.Empty);

    public void Dispose()
    {
        effects.SnapshotChanged -= Synchronize;
        ClearUtilities();
    }

    /// <summary>
    /// Built on the instance id, not the config id, so two copies of one item keep separate skills.
    /// </summary>
    private static string KeyOf(PrototypeUtilityEffectSnapshot utility) => RuntimeKeyPrefix + utility.InstanceId;

    private static GadgetId? SkillOf(GridInventoryItemType itemType) => itemType.Value switch
    {
        "Grenade" => GadgetId.Grenade,
        "Emp" => GadgetId.Emp,
        "Drone" => GadgetId.Drone,
        "Shotgun" => GadgetId.Shotgun,
        _ => null,
    };

    private void Synchronize(PrototypeEquippedEffectSnapshot snapshot)
    {
        var reloadPercent = snapshot.Reload.UtilityReloadSpeedPercent;
        foreach (var utility in snapshot.Utilities)
        {
            // The reload percentage belongs to the signature, so a change in it rebuilds the skill
            // of each equipped utility.
            var (key, signature) = (KeyOf(utility), new Signature(utility.ConfigId, utility.LegendaryImbueId, reloadPercent));
            // An unknown key yields null, which equals no signature, so new items go on to
            // activation.
            if (activeSignatures.GetValueOrDefault(key) == signature)
                continue;

            // Has to come before activation: it drops the old skill and its entry, and Add would
            // throw on a key still present.
            Deactivate(key);
            if (TryActivate(key, utility, (float)reloadPercent))
                activeSignatures.Add(key, signature);
        }

        // ToList finishes the query before Deactivate starts removing entries from the dictionary
        // being read.
        foreach (var key in activeSignatures.Keys.Except(snapshot.Utilities.Select(KeyOf)).ToList())
            Deactivate(key);
    }

    private void Deactivate(string key)
    {
        if (activeSignatures.Remove(key))
            skills.TryDeactivateRuntimeSkill(key);
    }

    private bool TryActivate(string key, PrototypeUtilityEffectSnapshot utility, float reloadPercent)
    {
        if (SkillOf(utility.ItemType) is not { } gadgetId)
        {
            logger.OncePer(this).ZLogError(
                $"Prototype utility item type {utility.ItemType.Value:@item-type} has no skill gadget adapter.");
            return false;
        }

        var damageBonus = utility.EffectType.Value == PrototypeItemEffectTypes.UtilityDamage ? (float)utility.EffectValue : 0;
        // A reload bonus of 25 percent gives 1 / 1.25 = 0.8 of the cooldown; a negative bonus
        // counts as 0 and gives 1.
        var cooldownScale = 1 / (1 + Math.Max(0, reloadPercent) / 100);
        if (!skills.TryActivateRuntimeSkill(key, gadgetId, damageBonus, cooldownScale, out var skill))
            return false;

        // Runs after activation because the overrides are set on the skill it hands out. An
        // unsupported effect is only logged, and the skill stays active.
        if (!utility.SecondaryEffectType.IsEmpty)
            ApplySecondaryEffect(skill, utility);

        return true;
    }

    private void ApplySecondaryEffect(SkillRuntime skill, PrototypeUtilityEffectSnapshot utility)
    {
        var (effectType, value) = (utility.SecondaryEffectType.Value, (float)utility.SecondaryEffectValue);
        switch (effectType)
        {
            case PrototypeItemEffectTypes.PushbackForce:
                skill.SetPushbackForceOverride(value);
                break;
            case PrototypeItemEffectTypes.ProjectileCount:
                skill.SetProjectileCountOverride(Scalar.RoundToInt(value));
                break;
            // The guard sends a duration on any other gadget to the default branch, where it is
            // logged as unsupported.
            case PrototypeItemEffectTypes.DurationSeconds when skill.GadgetId == GadgetId.Drone:
                SetFiringWindow(skill, Math.Max(SkillRuntime.Floor, value));
                break;
            default:
                logger.OncePer(this).ZLogError(
                    $"Prototype utility item {utility.ItemType.Value:@item-type} has unsupported secondary effect {effectType:@effect-type}.");
                break;
        }
    }

    private void SetFiringWindow(SkillRuntime skill, float seconds)
    {
        // The skill takes a bonus relative to its base, so the wanted seconds are converted: 6
        // seconds on a base of 4 gives (6 / 4 - 1) * 100 = 50. The check on the base also prevents
        // a division by zero.
        if (config.Database.DroneSkillConfigTable.TryFindByGadgetId(GadgetId.Drone, out var row) &&
            row.BaseShootingDurationSeconds > 0)
            skill.SetDroneShootingDurationBonusPercent((seconds / row.BaseShootingDurationSeconds - 1) * 100);
        else
            logger.OncePer(this).ZLogError(
                $"Unable to apply prototype Drone duration because drone_skill_config is missing or invalid.");
    }

    /// <summary>
    /// A skill is made afresh when any of this changes. The config id stands for the item's type, level and effects.
    /// </summary>
    private sealed record Signature(int ConfigId, string ImbueId, double ReloadPercent);
}
