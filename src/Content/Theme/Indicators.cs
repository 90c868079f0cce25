using Engine.Rendering;
using Engine.UI.Drawing;

namespace Content.Theme;

/// <summary>Small widgets that show one thing: an icon, an amount, a progress, a mark.</summary>
public static class Indicators
{
    private const float BadgeSide = 24;
    private const float ChipHeight = 40;

    public static SceneObject Icon(Sprite? sprite, float size = 28, Color? color = null) =>
        Node(nameof(Icon), new Image { Sprite = sprite, Color = color ?? Color.White }).Size(size);

    public static SceneObject Icon(out Image image, float size = 28, Color? color = null) =>
        Icon(null, size, color).As(out image);

    /// <summary>A gem with the sprite of whatever it upgrades.</summary>
    public static SceneObject ShardIcon(out Image image, float size = 36, Color? color = null) =>
        Icon(out image, size, color ?? Palette.Blue).Skinned(TintedSkins.Shard);

    /// <summary>An icon and an amount in a sunken chip.</summary>
    public static SceneObject Counter(Sprite? icon, Color color, out Label amount) =>
        Row(Icon(icon, color: color), Heading("0").As(out amount).Align(Anchor.Right).Flex())
            .Padding(new Insets(10, 0, 13, 0)).Skinned(Skins.Well).Height(ChipHeight);

    /// <summary>An icon and an amount in a raised chip, for use over the world.</summary>
    public static SceneObject HudCounter(Sprite? icon, Color color, out Label amount) =>
        Row(Icon(icon, color: color), Heading("0").As(out amount).Flex()).Gap(7).Padding(9, 0).Skinned(Skins.Panel)
            .Height(ChipHeight);

    /// <summary>A name on the left and its value on the right.</summary>
    public static SceneObject StatRow(Sprite? icon, string name, out Label value, Color? color = null) =>
        Row(Icon(icon, 22, color ?? Palette.Blue), Body(name).Flex(), Heading(out value)).Padding(12, 0).Skinned(Skins.Well)
            .Height(ChipHeight);

    /// <summary>The heading of a part of a window.</summary>
    public static SceneObject Section(string text, Sprite? icon = null, Color? color = null) => icon is null
        ? Row(Caption(text, color), Divider().Flex())
        : Row(Icon(icon, 22, color ?? Palette.Friendly), Heading(text.ToUpperInvariant()).FontSize(20)).Gap(8);

    /// <summary>A short text on a coloured plate. It is as wide as its text when docked or in a row.</summary>
    public static SceneObject Tag(out Label label, Color color) =>
        Stack(Heading(out label).FontSize(16).Centered()).Padding(10, 0).Skinned(TintedSkins.Tag).Tint(color).Height(26);

    /// <summary>It has no width of its own. Children that are added lie over it.</summary>
    public static SceneObject Bar(Color color, out Image fill, float height = 22)
    {
        fill = new Image { Skin = TintedSkins.BarFill, Color = color, FillMode = FillMode.Horizontal };
        return Stack(Node("Fill", fill).Fill(height < 16 ? 2 : 3)).Skinned(Skins.BarTrack).Height(height);
    }

    public static SceneObject Bar(Color color, out Image fill, out Label label, float height = 24) =>
        Bar(color, out fill, height).WithChildren(Number(out label).FontSize(height * 0.68f));

    /// <summary>A shade over its parent that is wiped away clockwise as its fill falls to 0.</summary>
    public static SceneObject Cooldown(out Image shade)
    {
        shade = new Image
        {
            Skin = TintedSkins.Cell,
            Color = Palette.Ink.WithAlpha(0.66f),
            FillMode = FillMode.Radial,
            FillsBackwards = true,
            FillAmount = 0,
        };
        return Node(nameof(Cooldown), shade).Fill(2);
    }

    /// <summary>A disc around a symbol, on the top right corner of whatever it is added to.</summary>
    public static SceneObject Badge(Color color, SceneObject symbol) =>
        Shape(TintedSkins.Badge, color).WithChildren(symbol.Fill(4)).Size(BadgeSide).OnCorner(Anchor.TopRight);

    public static SceneObject AlertBadge() => Badge(Palette.Danger, Heading("!", Color.White).Centered());

    public static SceneObject TickBadge(Color? color = null) =>
        Badge(color ?? Palette.Friendly, Shape(TintedSkins.Tick, Palette.Ink));

    public static SceneObject UpgradeBadge() => Badge(Palette.Primary, Icon(Icons.Arrow, color: Palette.Ink).Rotated(180));

    public static SceneObject LockBadge() => Badge(Palette.Grey, Icon(Icons.Lock, color: Palette.Ink));
}
