/*
 * Shows one reward, an icon and a name, in a row of the unlock window.
 */
using Core.UI;
using Engine.Rendering;
using Engine.UI;

namespace Game.Features.World.Presentation;

public sealed class LocationUnlockedRewardItemView : Component
{
    public Image? IconImage { get; init; }

    public required Label NameText { get; init; }

    /// <summary>When not set, the row's own object.</summary>
    public SceneObject? Root { get; init; }

    public void SetData(ViewData data)
    {
        (Root ?? Object).Active = data.IsVisible;
        // A hidden row keeps its old icon and name, which are overwritten when it is next shown.
        if (!data.IsVisible)
            return;

        IconImage.ShowIconOrPlaceholder(data.Icon);
        NameText.Text = data.DisplayName;
    }

    public readonly record struct ViewData(bool IsVisible, Sprite? Icon, string DisplayName);
}
