/*
 * Shows one item's icon, name, description and rarity. Clear takes the same path as Show with
 * blank data, so a new field needs handling only there.
 */
using Core.UI;
using Engine.UI;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;

namespace Game.Features.GameInventory;

public sealed class GameInventoryItemInfoPanel : Component
{
    public Image? IconImage { get; init; }

    public Label? NameText { get; init; }

    public Label? DescriptionText { get; init; }

    /// <summary>From rarity 1 upwards.</summary>
    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    public void Show(ItemVisualData visualData)
    {
        IconImage.ShowIconOrPlaceholder(visualData.Icon);
        // Comes after the icon call, so an item without an icon ends with its image disabled.
        IconImage.TrySetEnabled(visualData.Icon is not null);
        NameText.TrySetText(visualData.DisplayName);
        DescriptionText.TrySetText(visualData.Description);
        SetRarityPanel(visualData.RarityId);
    }

    public void Clear() => Show(new ItemVisualData { DisplayName = "", Description = "" });

    /// <summary>
    /// Rarities count from 1 and the list from 0: rarity 3 selects the panel at index 2.
    /// </summary>
    public void SetRarityPanel(int rarityId) => RarityPanels.ShowOnly(rarityId - 1);
}
