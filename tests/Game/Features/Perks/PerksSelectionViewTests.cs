/*
 * Opens the perk window in a booted arena and checks its cards, the pause and the handling of
 * clicks. Open boots the raid, shows the shared Offer and lets half a second pass, so each test
 * starts from a window that is ready to use.
 */
using Game.Features.Perks.Configs;
using Game.Features.Perks.Presentation;
using Game.Features.Perks.Services;

namespace Tests.Game.Features.Perks;

public sealed class PerksSelectionViewTests : ArenaRaidTest
{
    /// <summary>
    /// Four perks for a window with three cards. The order matters, since the tests address cards
    /// and perks by index.
    /// </summary>
    private static readonly PerkConfig[] Offer =
    [
        new() { PerkType = PerkType.BiggerMagazine, ValueIncrease = 5, Rarity = 1 },
        new() { PerkType = PerkType.SkillCooldownReduction, ValueIncrease = 15, Rarity = 2 },
        new() { PerkType = PerkType.EmpStun, ShortDescription = "Stuns", Rarity = 4 },
        new() { PerkType = PerkType.DamageIncrease, ValueIncrease = 10, Rarity = 3 },
    ];

    [Fact]
    public void The_window_shows_the_perks_that_fit_and_pauses_the_game()
    {
        var cards = Open().PerkSelectionItems;

        Frame.TimeScale.ShouldBe(0);
        // Each card formats its value differently: a plain number, a negative percentage for a
        // reduction, or the short description where the perk has no value.
        cards.Select(card => card.ImprovementText.Text).ShouldBe(["5", "-15%", "Stuns"]);
        // Only the card of rarity 4 is animated. The next check shows that rarity 2 lights the
        // panel at index 1.
        cards.Select(card => card.SelectionAnimationPanels[0].Active).ShouldBe([false, false, true]);
        cards[1].RarityPanels.Select(panel => panel.Active).ShouldBe([false, true, false, false]);
    }

    [Fact]
    public void Only_the_first_pick_of_each_offer_counts()
    {
        var view = Open();

        Mouse.Click(view.PerkSelectionItems[0].Button);
        // Falls between the first pick and the closing of the window. Time already runs again but
        // the window is still open, so this click has to be ignored.
        Mouse.Click(view.PerkSelectionItems[1].Button);
        (Frame.TimeScale, view.IsOpen).ShouldBe((1, true));
        Run(PerksSelectionView.CloseSeconds);
        view.IsOpen.ShouldBeFalse();
        view.PerkSelectionItems[2].SelectionAnimationPanels[0].Active.ShouldBeFalse();

        // Offers the perk that did not fit before. Its pick must count again, so the store ends
        // with the first and the last perk and without the second.
        Finish(view.Open([Offer[3]]));
        Run(0.5f);
        Mouse.Click(view.PerkSelectionItems[0].Button);
        Get<PerkStore>().AppliedPerks.ShouldBe([Offer[0], Offer[3]]);
    }

    private PerksSelectionView Open()
    {
        BootIntoArena();
        var view = Find<PerksSelectionView>();
        view.IsOpen.ShouldBeFalse();
        Finish(view.Open(Offer));
        Run(0.5f);
        return view;
    }
}
