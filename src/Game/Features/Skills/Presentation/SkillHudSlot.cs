/*
 * Shows one skill slot: icon and visibility change together through SetData, while the cooldown
 * share goes straight to the overlay's fill, so it can be written every frame.
 */
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Features.Skills.Presentation;

public sealed class SkillHudSlot : Component
{
    public required Image CooldownOverlay { get; init; }

    public required Image Icon { get; init; }

    public required SceneObject Root { get; init; }

    public void SetData(ViewData data)
    {
        Icon.Sprite = data.Icon;
        Root.TrySetActive(data.IsActive);
    }

    public void SetCooldown(float share) => CooldownOverlay.FillAmount = share;

    public readonly record struct ViewData(Sprite? Icon, bool IsActive);
}
