/*
 * Builds the row of skill slots for the HUD and the popup in which a new skill is chosen. Both
 * make a fixed number of slots through a factory method and hand the whole array to one view,
 * which fills them later. No slot is added or removed after that.
 */
using Game.Features.Skills.Presentation;

namespace Content.Screens.Hud;

internal static class SkillScreens
{
    /// <summary>As many as fit between the stick and the weapon.</summary>
    private const int SlotCount = 10;

    private const int OptionCount = 3;

    public static SkillHudView Strip()
    {
        var slots = Several(SlotCount, Slot);
        // Ten slots of 60 with nine gaps of 6 make the strip 654 wide; check the space beside it
        // before changing any of these.
        return Row(ObjectsOf(slots)).Gap(6).Named("Skills").Dock(Anchor.Bottom)
            .Add(new SkillHudView { SkillSlots = slots });
    }

    public static SkillSelectionView Selection()
    {
        var options = Several(OptionCount, Option);
        var cards = Row(ObjectsOf(options)).Gap(20).Centered();
        return Modal(Window("Choose a skill", Icons.Star, cards).Width(880), SortOrders.Popup)
            .Add(new SkillSelectionView { OptionSlots = options });
    }

    private static SkillHudSlot Slot()
    {
        // The shade has to exist before the slot, because the slot's skin reads its fill amount:
        // above 0 the edge has no width, at 0 it is 2 wide. Placed after the icon, it also darkens
        // it.
        var cooldown = Cooldown(out var shade);
        var slot = Shape(HudSkins.Readiness(shade), Palette.Friendly).Size(60).WithChildren(ItemIcon(out var icon), cooldown);
        return slot.Add(new SkillHudSlot { Root = slot, Icon = icon, CooldownOverlay = shade });
    }

    private static SkillSelectionItemView Option()
    {
        // The frame is discarded because skills have no tiers to show, so one fixed tint colours
        // each card.
        var card = Card(artHeight: 170, out _, out var icon,
            Number(out var name).FontSize(26),
            Body(out var description).Align(Anchor.Top).Flex()).Tint(Palette.Friendly);
        // The clickable wrapper and not the card is passed as Root, so that hiding an option takes
        // its button along.
        var root = Clickable(card, out var button).Size(260, 316);
        return root.Add(new SkillSelectionItemView
        {
            Root = root,
            Button = button,
            Icon = icon,
            NameText = name,
            DescriptionText = description,
        });
    }
}
