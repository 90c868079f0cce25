/*
 * Builds the ammo panel: the weapon's icon beside the round count, the magazine size and a bar for
 * the loaded rounds. Four separate views are attached to the one root, each given only the widgets
 * it drives. The shade over the weapon and the refill bar both read the same fill amount, so a
 * reload shows in two places from one value.
 */
using ActionKit.Displays;
using Game.Features.Weapons.Presentation;
using Game.Logic.Gadgets.Components.UI;
using Game.Views.Game;

namespace Content.Screens.Hud;

internal static class AmmoHud
{
    public static SceneObject Build()
    {
        // Built first because the refill bar's skin needs the image it hands out.
        var shade = Cooldown(out var remaining).Hidden();
        var weapon = Area(RarityPanels(TintedSkins.Tile, out var rarities), ItemIcon(out var icon), shade).Size(52)
            .With(new PlayerWeaponButtonView { Icon = icon, RarityPanels = rarities });
        var count = Row(Heading(out var ammo).FontSize(28), Heading(out var magazineSize, Palette.Muted).FontSize(18).Flex());
        // Covers the magazine bar and is drawn from what the shade has left: at a fill of 0.75 it
        // spans a quarter of the width, at 0 all of it.
        var refill = Shape(Refill(remaining), Palette.Primary).Fill(2).Hidden();
        var magazine = Bar(Palette.Friendly, out var loaded, height: 12).WithChildren(refill);

        return Row(weapon, Column(count.Gap(1), magazine).Gap(0).Centered().Flex())
            .Gap(14).Padding(new Insets(12, 0, 14, 0)).Skinned(Skins.Panel).Size(178, 64).Named("Ammo")
            .With(
                new WeaponReloadHudView { AmmoLeft = ammo, OverlayRoot = shade, ReloadOverlay = remaining },
                new ReloadingView { ReloadingGroup = refill },
                new HeldWeaponView { MagazineText = magazineSize },
                new AmmoDisplay { Fill = loaded });
    }

    /// <summary>A bar that grows as the shade over the weapon is wiped away.</summary>
    private static Skin Refill(Image shade) => (brush, image) => brush.Box(
        brush.Rect with { Size = brush.Rect.Size * new Vector2(1 - shade.FillAmount, 1) }, brush.Rect.Height, image.Tint);
}
