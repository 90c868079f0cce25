using ActionKit.Displays;
using Engine.UI.Drawing;
using Game.Features.Weapons.Presentation;
using Game.Views.Game;

namespace Content.Screens.Hud;

internal static class AmmoHud
{
    public static SceneObject Build()
    {
        var count = Row(Heading(out var ammo).FontSize(28), Heading(out var magazineSize, Palette.Muted).FontSize(18).Flex());
        var magazine = Bar(Palette.Friendly, out var loaded, height: 12);
        var shade = Shape(TintedSkins.Cell, Palette.Primary.WithAlpha(0.3f)).Fill(3).Hidden().As(out Image remaining);
        (remaining.FillMode, remaining.FillsBackwards) = (FillMode.Horizontal, true);
        var notice = Tag(out var noticeText, Palette.Primary).Dock(Anchor.Top, -30).Eased().Hidden();
        noticeText.Text = "Reloading";

        return Row(shade, Icon(out var icon, 58), Column(count.Gap(1), magazine).Gap(0).Centered().Flex(), notice)
            .Gap(14).Padding(14, 0).Skinned(Skins.Panel).Size(178, 64).Named("Ammo")
            .With(
                new WeaponReloadHudView { AmmoLeft = ammo, OverlayRoot = shade, ReloadOverlay = remaining },
                new ReloadingView { ReloadingGroup = notice },
                new HeldWeaponView { Icon = icon, MagazineText = magazineSize },
                new AmmoDisplay { Fill = loaded });
    }
}
