namespace Content.Theme;

/// <summary>Widgets that show an item. Their frame takes the item's rarity colour. They fill the room they are given.</summary>
public static class Tiles
{
    private const float IconShare = 0.72f;
    private const float CardRim = 7;

    public static SceneObject EmptySlot(params ReadOnlySpan<SceneObject> children) =>
        Area(children).Skinned(Skins.EmptySlot).Blocking();

    public static SceneObject Tile(out Image frame, out Image icon) =>
        Shape(TintedSkins.Tile, Palette.Grey).As(out frame).Blocking().WithChildren(ItemIcon(out icon));

    /// <summary>An icon with a shadow that scales with its parent.</summary>
    public static SceneObject ItemIcon(out Image icon)
    {
        var widget = Shape(TintedSkins.RaisedIcon).As(out icon).Fill().Widget;
        (widget.AnchorMin, widget.AnchorMax) =
            (Anchor.Center - new Vector2(IconShare / 2), Anchor.Center + new Vector2(IconShare / 2));
        return widget.Object;
    }

    /// <summary>A number in the bottom right corner of a tile.</summary>
    public static SceneObject Quantity(out Label label) => Number(out label).Dock(Anchor.BottomRight, 4).Offset(-3, 0);

    /// <summary>An outline around its parent, hidden at first.</summary>
    public static SceneObject Selection(out SceneObject outline, Color? color = null) =>
        outline = Shape(TintedSkins.Selection, color).Fill().Hidden();

    /// <summary>The skin once in each rarity's colour, over the whole parent, for a view to show one of.</summary>
    public static SceneObject RarityPanels(Skin skin, out SceneObject[] panels) =>
        Area(panels = [.. Palette.Rarities.Select(color => Shape(skin, color).Hidden())]).Fill();

    /// <summary>An icon on a lit field, over a column of details.</summary>
    public static SceneObject Card(float artHeight, out Image frame, out Image icon, params ReadOnlySpan<SceneObject> details) =>
        Column(Area(ItemIcon(out icon)).Height(artHeight), Column(details).Gap(8).Padding(new Insets(7, 0, 7, 7)).Flex())
            .Padding(CardRim).Skinned(TintedSkins.Card(artHeight)).Tint(Palette.Grey).As(out frame).Blocking();
}
