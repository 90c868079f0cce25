/*
 * Shows one required item as an icon, a count and a collected mark, all set by a single SetData
 * call.
 */
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Views.WorldMap;

public sealed class WorldMapUnlockItem : Component
{
    public required Image IconImage { get; init; }

    public required Label CountText { get; init; }

    public required SceneObject CollectedPanel { get; init; }

    public void SetData(ViewData data)
    {
        IconImage.TrySetSprite(data.Sprite);
        CountText.Text = $"{data.Count}/{data.CountNeeded}";
        // Holding more than needed also counts: 3/3 and 5/3 show the panel, 2/3 hides it.
        CollectedPanel.Active = data.Count >= data.CountNeeded;
    }

    public readonly record struct ViewData(Sprite? Sprite, int Count, int CountNeeded);
}
