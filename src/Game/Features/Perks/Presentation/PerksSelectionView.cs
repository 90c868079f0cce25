/*
 * Offers perks on cards while game time stands still. Open freezes time and fills the cards; a
 * click on one runs Select, which applies the perk, restores time, plays the closing animation and
 * closes the view.
 */
using Core.UI;
using Engine.Animation;
using Game.Features.Perks.Configs;
using Game.Features.Perks.Services;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Perks.Presentation;

/// <summary>Pauses the game until one of the offered perks is picked.</summary>
public sealed class PerksSelectionView : GameObjectUIView
{
    public const string CloseTrigger = "Close";
    public const float CloseSeconds = 0.6f;

    [Inject] private PerksService perksService = null!;

    private bool hasPicked;

    public required IReadOnlyList<PerkSelectionItem> PerkSelectionItems { get; init; }

    public required Animator UiAnimator { get; init; }

    /// <summary>Shows as many of the perks as there are cards.</summary>
    public Task Open(IReadOnlyList<PerkConfig> perks)
    {
        Frame.TimeScale = 0;
        // Cleared on each opening, or a reused view would ignore its clicks.
        hasPicked = false;
        for (var i = 0; i < Math.Min(perks.Count, PerkSelectionItems.Count); i++)
            PerkSelectionItems[i].SetData(new(perks[i], i));

        return Open();
    }

    protected override void OnCreate() =>
        PerkSelectionItems.Select(card => card.OnClick).Merge().Subscribe(data => Select(data).Forget()).AddTo(this);

    private async Task Select(PerkSelectionItem.ViewData? data)
    {
        // The view stays up for 0.6 seconds after a pick, and this stops further clicks in that
        // time from applying a second perk.
        if (hasPicked)
            return;

        hasPicked = true;
        if (data is not null)
        {
            PerkSelectionItems.ElementAtOrDefault(data.Index)?.SelectionHighlight();
            perksService.ApplyPerk(data.Config);
            SoundPlayer.Play(UiSoundKeys.ChoiceSelect);
            Frame.TimeScale = 1;
            UiAnimator.SetTrigger(CloseTrigger);
            await Wait.UnscaledSeconds(CloseSeconds, DestroyToken);
        }

        // Also reached when the clicked card held no data, where time would otherwise stay frozen.
        Frame.TimeScale = 1;
        await Close();
    }
}
