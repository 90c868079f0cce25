/*
 * Works through the lobby by clicking what is on screen, and reports screens through Reached while
 * they show. Arrive comes first, since it waits for the scene and clears the windows that would
 * cover the tabs. Spend then buys upgrades and LaunchRaid starts the next raid; LookAround is an
 * optional tour. Spend and LookAround both go back to the Battle tab before they finish with it,
 * and windows are looked up anew on each call.
 */
using Core.UI;
using Game.Features.AbilityUpgrades.Presentation;
using Game.Features.CharacterUpgrades.Presentation;
using Game.Features.DailyBonus.Presentation;
using Game.Features.World.Presentation;
using Game.Loaders;
using Game.Views.Lobby;

namespace Playtest.Autopilot;

/// <summary>
/// Does a player's round of the lobby: takes what is offered, buys what it can afford and starts the next raid.
/// </summary>
internal sealed class LobbyPilot(Session session)
{
    /// <summary>Told of the screens worth a look, by name, while each is showing.</summary>
    public Action<string>? Reached { get; init; }

    private Hands Hands => session.Hands;

    /// <summary>Deals with the windows that open by themselves.</summary>
    public void Arrive()
    {
        session.WaitForScene(SceneNames.Lobby);
        var announcement = session.Find<LocationUnlockedWindow>();
        var bonus = session.Find<DailyBonusWindow>();
        // The wait comes before each check, because a window may open a moment after the scene or
        // after the last one closed. The loop ends once both are found closed after such a pause.
        for (session.Wait(1.5f); announcement.IsOpen || bonus.IsOpen; session.Wait(1.5f))
        {
            if (announcement.IsOpen && Hands.CanReach(announcement.CloseButton))
                Close("location-unlocked", announcement.CloseButton);
            else
                ClaimBonus(bonus);
        }

        Reached?.Invoke("battle");
    }

    public void Spend()
    {
        Hands.ClickTab("Inventory");
        Hands.ClickTab("Upgrade");
        Hands.ClickTab("Abilities");
        session.Wait(0.3f);
        UpgradeAbilities();
        Hands.ClickTab("Character");
        DrawCards();
        Hands.ClickTab("Battle");
    }

    /// <summary>Opens the pages that a campaign can do without.</summary>
    public void LookAround()
    {
        Hands.ClickTab("Inventory");
        foreach (var page in (string[])["Shop", "Stash", "Craft"])
        {
            Hands.ClickTab(page);
            session.Wait(0.5f);
            Reached?.Invoke(page.ToLowerInvariant());
        }

        Hands.ClickTab("Battle");
        Hands.Click(session.Find<OpenViewButton>().Button);
        Close("equipment", session.Find<LobbyInventoryWindow>().CloseButton);
    }

    public void LaunchRaid() => Hands.Click(session.Find<MainMenuWindow>().RaidButton);

    private void ClaimBonus(DailyBonusWindow window)
    {
        Reached?.Invoke("daily-bonus");
        // Without a day to claim it presses the close button instead, so the window goes away in
        // both cases and the wait below can end.
        Hands.Click(window.ItemViews.FirstOrDefault(day => day.AvailableStateRoot.Active)?.ClaimButton ?? window.CloseButton);
        if (window.ReminderPrompt.IsRunning)
            Close("reminder", window.ReminderPrompt.NoButton);
        session.WaitUntil(() => !window.IsOpen, "the daily bonus to close");
    }

    private void UpgradeAbilities()
    {
        var section = session.Find<AbilityUpgradeSectionView>();
        var window = section.InfoWindow;
        Reached?.Invoke("abilities");
        // The filter runs lazily, so a card's alert is read when its turn comes, after the
        // purchases made on the cards before it.
        foreach (var card in section.AvailableCards.Where(card => card.UpgradeAlertRoot is { IsActiveInHierarchy: true }))
        {
            Hands.Click(card.Button);
            session.Wait(0.4f);
            Reached?.Invoke("ability");
            // Buys level after level while the button can be used. A click that brings up no
            // feedback ends the loop, which could otherwise go on clicking without effect.
            while (window.UpgradeButton.IsAvailable && Hands.CanReach(window.UpgradeButton.Button))
            {
                Hands.Click(window.UpgradeButton.Button);
                if (!window.UpgradeFeedback!.IsRunning)
                    break;
                Close("ability-upgraded", window.UpgradeFeedback.CloseButton);
            }

            Hands.Click(window.CloseButton);
            session.Wait(0.3f);
        }
    }

    private void DrawCards()
    {
        var view = session.Find<CharacterUpgradeView>();
        // The pause before each check gives the notification time to follow the last draw.
        for (session.Wait(0.3f); view.UpgradeNotificationRoot.Active; session.Wait(0.3f))
        {
            Hands.Click(view.DrawButton.Button);
            Close("character-card", view.DetailsPopup.CloseButton);
        }

        Reached?.Invoke("character");
    }

    /// <summary>
    /// Reports the screen after a pause for it to settle and before the click that closes it, so
    /// listeners see it open.
    /// </summary>
    private void Close(string screen, Component? button)
    {
        session.Wait(0.8f);
        Reached?.Invoke(screen);
        Hands.Click(button);
        session.Wait(0.2f);
    }
}
