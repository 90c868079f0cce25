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

    public static SceneObject[] ObjectsOf(IEnumerable<Component> views) => [.. views.Select(view => view.Object)];

    public static T[] Several<T>(int count, Func<T> build) => [.. Enumerable.Range(0, count).Select(_ => build())];

    private static SceneObject LevelPlate(out Label level, float fontSize) =>
        Stack(Heading(out level).FontSize(fontSize).Centered()).Padding(fontSize / 2, fontSize / 5)
            .Skinned(TintedSkins.Rounded(7)).Tint(Palette.Ink.WithAlpha(0.6f)).Dock(Anchor.TopLeft, fontSize / 3);
}
