/*
 * Holds the state shared by PlayerSkillService, which changes it on request, and SkillCaster,
 * which reads it each frame. Skills enter through the two activation methods and leave through
 * Remove, and each such change raises the version by which the HUD knows to rebind. Runtime keys
 * are unique among active skills, while a gadget id may occur more than once. The pending flag and
 * the time of the last use are only kept here; the caster acts on them.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.Skills.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Services;

/// <summary>The raid's active skills in the order they were acquired. The first of a kind is its primary one.</summary>
public sealed class PlayerSkillStore
{
    private readonly List<SkillRuntime> activeSkills = [];

    public bool IsSelectionPending { get; private set; }

    /// <summary>Rises whenever a skill is added or removed.</summary>
    public int ActiveSkillsVersion { get; private set; }

    /// <summary>
    /// Negative infinity puts the last use infinitely far back, so the first cast has no gap to
    /// wait for.
    /// </summary>
    public float LastGlobalSkillUseAt { get; private set; } = float.NegativeInfinity;

    public IReadOnlyList<SkillRuntime> ActiveSkills => activeSkills;

    public IReadOnlyList<SkillConfig> AvailableSkills { get; private set; } = [];

    /// <summary>
    /// Built from the number behind the enum member, so a gadget with the value 7 gets the key
    /// "gadget:7".
    /// </summary>
    public static string BuildDefaultRuntimeKey(GadgetId gadgetId) => $"gadget:{(int)gadgetId}";

    public bool TryActivateRuntimeSkill(
        string runtimeKey, SkillConfig config, SkillBaseStats baseStats, [NotNullWhen(true)] out SkillRuntime? runtime)
    {
        runtime = null;
        if (string.IsNullOrWhiteSpace(runtimeKey) || FindByKey(runtimeKey) is not null)
            return false;

        // The count is read before the add, so the first skill gets 0 and the next one 1.
        runtime = new SkillRuntime(runtimeKey, config, baseStats, activeSkills.Count);
        activeSkills.Add(runtime);
        ActiveSkillsVersion++;
        return true;
    }

    public bool TryActivateSkill(SkillConfig config, SkillBaseStats baseStats, [NotNullWhen(true)] out SkillRuntime? runtime)
    {
        runtime = null;
        // Refuses a kind that is active under any key, not just under the default one.
        return !HasActiveSkill(config.GadgetId) &&
            TryActivateRuntimeSkill(BuildDefaultRuntimeKey(config.GadgetId), config, baseStats, out runtime);
    }

    /// <summary>
    /// The list is in order of acquisition, so Find returns the oldest active skill of the kind.
    /// </summary>
    public bool TryGetActiveSkill(GadgetId gadgetId, [NotNullWhen(true)] out SkillRuntime? runtime) =>
        (runtime = activeSkills.Find(skill => skill.GadgetId == gadgetId)) is not null;

    public bool HasActiveSkill(GadgetId gadgetId) => TryGetActiveSkill(gadgetId, out _);

    public bool IsActive(SkillRuntime runtime) => activeSkills.Contains(runtime);

    public bool TryDeactivateRuntimeSkill(string runtimeKey, [NotNullWhen(true)] out SkillRuntime? runtime) =>
        Remove(runtime = FindByKey(runtimeKey));

    public bool TryDeactivateSkill(GadgetId gadgetId, [NotNullWhen(true)] out SkillRuntime? runtime) =>
        TryGetActiveSkill(gadgetId, out runtime) && Remove(runtime);

    /// <summary>
    /// Copies the sequence into a sorted list, so a lazy query passed in is run here, once, and not
    /// on each read.
    /// </summary>
    public void SetAvailableSkills(IEnumerable<SkillConfig> skills) => AvailableSkills = [.. skills.OrderBy(skill => skill.Id)];

    public SkillConfig[] GetSelectableSkills() => [.. AvailableSkills.Where(skill => !HasActiveSkill(skill.GadgetId))];

    public void SetSelectionPending(bool value) => IsSelectionPending = value;

    public void MarkGlobalSkillUse(float time) => LastGlobalSkillUseAt = time;

    private SkillRuntime? FindByKey(string runtimeKey) => activeSkills.Find(skill => skill.RuntimeKey == runtimeKey);

    private bool Remove([NotNullWhen(true)] SkillRuntime? runtime)
    {
        // Covers a key that matched nothing: the caller gets false and the version stays as it is.
        if (runtime is null)
            return false;

        activeSkills.Remove(runtime);
        // Reached only through removal, so the state of a skill is cancelled once it is off the
        // list and the caster can no longer find it there.
        runtime.CancelRuntimeState();
        ActiveSkillsVersion++;
        return true;
    }
}
