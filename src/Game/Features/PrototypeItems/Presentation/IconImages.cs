using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Features.PrototypeItems.Presentation;

internal static class IconImages
{
    /// <summary>Shows the icon untinted, or nothing when there is none.</summary>
    public static void ShowIcon(this Image? image, Sprite? icon)
    {
        image?.Sprite = icon;
        image.TrySetEnabled(icon is not null);
        image.TrySetColor(icon is null ? Color.Clear : Color.White);
    }
}
