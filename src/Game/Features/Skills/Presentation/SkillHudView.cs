/*
 * Keeps the skill slots in step with the active skills: each frame it rebinds them if the version
 * number has moved, then writes the cooldown fill of each skill that has a slot.
 */
using Game.Features.Skills.Services;

namespace Game.Features.Skills.Presentation;

public sealed class SkillHudView : Component
{
    [Inject] private PlayerSkillService playerSkillService = null!;

    /// <summary>
    /// Differs from the store's starting version of 0, so the first update binds the slots.
    /// </summary>
    private int shownVersion = -1;

    public IReadOnlyList<SkillHudSlot> SkillSlots { get; init; } = [];

    protected override void OnCreate() => ShowSkills([]);

    protected override void OnUpdate()
    {
        var skills = playerSkillService.ActiveSkills;
        if (shownVersion != playerSkillService.ActiveSkillsVersion)
            ShowSkills(skills);

        shownVersion = playerSkillService.ActiveSkillsVersion;
        for (var i = 0; i < Math.Min(skills.Count, SkillSlots.Count); i++)
            SkillSlots[i].SetCooldown(skills[i].CooldownFillAmount);
    }

    private void ShowSkills(IReadOnlyList<SkillRuntime> skills)
    {
        // Slots past the last skill get default data, whose false IsActive hides them.
        for (var i = 0; i < SkillSlots.Count; i++)
            SkillSlots[i].SetData(i < skills.Count ? new(skills[i].Config.Icon, IsActive: true) : default);
    }
}
