/*
 * Shows one option of the skill choice and exposes its button's clicks, which SkillSelectionView
 * turns into the index of the picked skill.
 */
using Core.UI;
using Engine.UI;
using Game.Features.Skills.Configs;
using Vorlo.Core.Extensions;

namespace Game.Features.Skills.Presentation;

public sealed class SkillSelectionItemView : Component
{
    public required Button Button { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Image Icon { get; init; }

    public required SceneObject Root { get; init; }

    public Observable<Unit> OnButtonClick => Button.Clicked;

    public void SetData(ViewData data)
    {
        Root.TrySetActive(data.Skill is not null);
        // An option without a skill is only hidden; its old icon and texts stay until a skill is
        // bound again.
        if (data.Skill is not { } skill)
            return;

        Icon.ShowIconOrPlaceholder(skill.Icon);
        NameText.TrySetText(skill.DisplayName);
        DescriptionText.TrySetText(skill.Description);
    }

    public readonly record struct ViewData(SkillConfig? Skill);
}
