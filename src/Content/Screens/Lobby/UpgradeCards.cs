namespace Content.Screens.Lobby;

/// <summary>What the cards of abilities and of the character have in common.</summary>
internal static class UpgradeCards
{
    /// <summary>An icon and its level on a field in the rarity's colour, over a column of details.</summary>
    public static SceneObject RarityCard(
        float artHeight, out SceneObject[] rarities, out Image icon, out Label level, params ReadOnlySpan<SceneObject> details) =>
        Column(
            RarityPanels(TintedSkins.Card(artHeight), out rarities),
            Area(ItemIcon(out icon), LevelPlate(out level, artHeight < 100 ? 13 : 18)).Height(artHeight),
            Column(details).Gap(8).Centered().Padding(7, 0).Flex())
        .Gap(0).Padding(7);

    /// <summary>Turns green when it is full.</summary>
    public static SceneObject ShardBar(out Image fill, out Label count)
    {
        var bar = Bar(Palette.Friendly, out fill, out count, 30);
        fill.Skin = static (brush, image) =>
        {
            image.Color = image.FillAmount < 1 ? Palette.Friendly : Palette.Success;
            TintedSkins.BarFill(brush, image);
        };
        return bar;
    }

    private static SceneObject LevelPlate(out Label level, float fontSize) =>
        Stack(Heading(out level).FontSize(fontSize).Centered()).Padding(fontSize / 2, fontSize / 5)
            .Skinned(TintedSkins.Rounded(7)).Tint(Palette.Ink.WithAlpha(0.6f)).Dock(Anchor.TopLeft, fontSize / 3);
}
