/*
 * Maps item rarity to a colour, with the colours taken from an asset in the resource catalog.
 * Callers get the settings from Instance, which may be null, and then ask GetColor.
 */
using ActionKit.Inventories;
using Engine;
using Engine.Resources;

namespace Game.Items;

public sealed class RarityVisualSettings
{
    public const string ResourcePath = "RaritySettings";

    public static RarityVisualSettings? Instance
    {
        // Asks the catalog on each read and keeps no reference here, so a missing asset logs the
        // error each time.
        get
        {
            var settings = ResourceCatalog.Current.Load<RarityVisualSettings>(ResourcePath);
            if (settings is null)
                EngineConsole.Error("RarityVisualSettings not found. Expected at Resources/RaritySettings.asset");
            return settings;
        }
    }

    public Color CommonColor { get; init; }

    public Color UncommonColor { get; init; }

    public Color RareColor { get; init; }

    public Color EpicColor { get; init; }

    public Color LegendaryColor { get; init; }

    /// <summary>
    /// The cast is unchecked: a number that matches no rarity falls to the default arm below and
    /// gives white.
    /// </summary>
    public Color GetColor(int rarity) => GetColor((ItemRarity)rarity);

    public Color GetColor(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Common => CommonColor,
        ItemRarity.Uncommon => UncommonColor,
        ItemRarity.Rare => RareColor,
        ItemRarity.Epic => EpicColor,
        ItemRarity.Legendary => LegendaryColor,
        _ => Color.White,
    };
}
