/*
 * Opening stops the game clock, waits, and then reveals the panel with the button. Dismissing
 * plays the closing animation if it can be triggered, starts the clock again and closes the view.
 */
using Core.UI;
using Engine.Animation;
using Engine.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Extraction.Presentation;

/// <summary>Explains the first raid, which stands still until the player has had time to read and closes it.</summary>
public sealed class ExtractionTutorialView : GameObjectUIView
{
    public const float ReadingSeconds = 5;
    public const float ClosingSeconds = 0.5f;

    private bool isClosing;

    public required Button CloseButton { get; init; }

    public required SceneObject ButtonPanel { get; init; }

    public Animator? UiAnimator { get; init; }

    public override async Task Open()
    {
        await base.Open();
        Frame.TimeScale = 0;
        // Must be unscaled: at time scale 0 a scaled wait would never end.
        await Wait.UnscaledSeconds(ReadingSeconds, DestroyToken);
        ButtonPanel.Active = true;
    }

    protected override void OnCreate()
    {
        ButtonPanel.Active = false;
        CloseButton.Clicked.AddListenerTask(Dismiss);
    }

    private async Task Dismiss()
    {
        // Dismiss is suspended during the closing animation, so a second click can arrive and must
        // not start another close.
        if (isClosing)
            return;

        isClosing = true;
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        if (UiAnimator.TrySetTrigger(AnimatedPopupView.CloseTrigger))
            await Wait.UnscaledSeconds(ClosingSeconds, DestroyToken);
        isClosing = false;
        // Comes after the closing wait, so the raid stays frozen until the animation is done.
        Frame.TimeScale = 1;
        await Close();
    }
}
