/*
 * Builds the popup in which one of three perk cards is picked, and returns its view. The window is
 * grouped so that a single alpha fades it whole, and an animator with an opening and a closing
 * trigger drives that alpha. The fade takes its length and trigger name from the view, which keeps
 * the two in step.
 */
using Engine.Animation;
using Game.Features.Perks.Presentation;

namespace Content.Screens.Hud;

internal static class PerkScreen
{
    private const int CardCount = 3;
    private const int TierCount = 4;
    private const float ArtHeight = 170;

    public static PerksSelectionView Build()
    {
        var cards = Several(CardCount, PerkCard);
        var row = Row(ObjectsOf(cards)).Gap(20).Centered();
        var window = Window("Choose a perk", Icons.Star, row).Width(880).Grouped(out var group);

        // The fade starts slowly, so that the picked card is seen to jump.
        var fade = new Clip(PerksSelectionView.CloseSeconds, t => group.Alpha = 1 - t * t * t);
        // Opening sets the alpha back to 1, without which a window that had faded out would stay
        // invisible when shown again. Halfway through the closing fade the alpha is still 1 -
        // 0.125 = 0.875. Unscaled time lets both clips run while the game is paused.
        var animator = new Animator { UsesUnscaledTime = true, EntryTrigger = "Open" }
            .WithTrigger("Open", new Clip(0.01f, _ => group.Alpha = 1))
            .WithTrigger(PerksSelectionView.CloseTrigger, fade);
        return Modal(window, SortOrders.Popup).With(animator)
            .Add(new PerksSelectionView { PerkSelectionItems = cards, UiAnimator = animator });
    }

    private static PerkSelectionItem PerkCard()
    {
        var tiers = RarityPanels(TintedSkins.Card(ArtHeight), out var panels);
        var face = Card(ArtHeight, out var frame, out var icon,
            Number(out var name).FontSize(26),
            Heading(out var improvement, Palette.Success).Align(Anchor.Top).Flex());
        // The tier panels behind the face already draw the card's frame, and the face's own would
        // cover them.
        frame.Enabled = false;

        var card = Area(tiers, face, Selection(out var glow, Palette.Primary));
        // The view gets only the first four panels, and the slice throws if RarityPanels ever
        // makes fewer.
        return Clickable(card, out var button).Size(260, 280).Add(new PerkSelectionItem
        {
            Button = button,
            Icon = icon,
            NameText = name,
            ImprovementText = improvement,
            RarityPanels = panels[..TierCount],
            SelectionAnimationPanels = [glow],
        });
    }
}
