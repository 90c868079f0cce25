/*
 * Builds the strip of three ability slots with a weapon slot below them, and returns the
 * controller that holds them. Each slot lays a hidden gadget face over its empty face, so showing
 * the gadget covers the empty look. Ability slots also get a button, a pulsing invitation and a
 * swap badge, while the weapon slot only displays.
 */
using Engine.Rendering;
using Game.Views.Raid;

namespace Content.Screens.Equipment;

internal static class LoadoutStrip
{
    private const float SlotSide = 104;

    private static readonly Skin Beckoning = static (brush, image) =>
    {
        // Shifts the sine from -1..1 to 0..1, so the alpha below swings between 0.08 and 0.28. At
        // 7 radians a second one pulse lasts about 0.9 seconds, and unscaled time keeps it going
        // while game time stands still.
        var pulse = (1 + MathF.Sin(Frame.UnscaledTime * 7)) / 2;
        brush.Box(brush.Rect, 12, image.Tint.WithAlpha(0.08f + 0.2f * pulse));
        TintedSkins.Selection(brush, image);
    };

    public static InventoryAbilitySlotController Build()
    {
        // The array order is both the order on screen and the order in the controller. The first
        // slot differs only in its empty face; it has a button like the others.
        InventoryAbilitySlotView[] abilities = [Ability(Reserved()), Ability(Vacant()), Ability(Vacant())];
        // The button, the invitation and the swap badge are left unset here, so code in the slot
        // view that uses them must allow for that.
        var weapon = Area(Vacant(), Gadget(out var icon, out var frames).As(out var filled)).Size(SlotSide)
            .Add(new InventoryAbilitySlotView { IconImage = icon, IconPanel = filled, RarityFrames = frames });
        return Panel([Label("Abilities"), .. ObjectsOf(abilities), Spacer(), Divider(), Label("Weapon"), weapon.Object])
            .Gap(10).Padding(18, 14).Width(140)
            .Add(new InventoryAbilitySlotController { Slots = abilities, Weapon = weapon });
    }

    private static InventoryAbilitySlotView Ability(SceneObject whenEmpty)
    {
        // The children go from back to front: empty face, gadget, invitation, badge.
        var face = Area(
            whenEmpty,
            Gadget(out var icon, out var frames).As(out var filled),
            Shape(Beckoning, Palette.Success).WithChildren(Number("Put here").FontSize(18).Dock(Anchor.Bottom, 6))
                .Hidden().As(out var available),
            Badge(Palette.Success, Icon(Icons.Convert, color: Palette.Ink)).Hidden().As(out var swap));
        return Clickable(face, out var button).Size(SlotSide).Add(new InventoryAbilitySlotView
        {
            IconImage = icon,
            IconPanel = filled,
            AvailablePanel = available,
            AvailableForSwap = swap,
            SelectButton = button,
            RarityFrames = frames,
        });
    }

    private static SceneObject Gadget(out Image icon, out SceneObject[] frames) =>
        Area(RarityPanels(TintedSkins.Tile, out frames), ItemIcon(out icon)).Hidden();

    private static SceneObject Vacant() => Well(Caption("Empty").Centered()).Centered();

    private static SceneObject Reserved() =>
        Well(Icon(new Sprite("sprint"), 52, Palette.Line.Lighter(0.2f)), Caption("Reserved").FontSize(12).Centered())
            .Gap(4).Padding(4).Centered().WithChildren(LockBadge().OnCorner(Anchor.TopRight, 11));

    private static SceneObject Label(string text) => Caption(text, Palette.Friendly).Centered();
}
