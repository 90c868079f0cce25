/*
 * Shows a yes/no prompt and returns the answer from Ask. The button handlers wired in OnCreate
 * store the answer through Answer, and Ask waits until one is there, then hides the prompt.
 */
using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.DailyBonus.Presentation;

/// <summary>Asks whether the player wants to be reminded of the next bonus. The first press answers.</summary>
public sealed class DailyBonusReminderPrompt : Component
{
    [Inject] private IUiSoundPlayer soundPlayer = null!;
    /// <summary>
    /// Null until a button is pressed; Ask resets it, so an answer from an earlier prompt is not
    /// reused.
    /// </summary>
    private bool? answer;

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    public async Task<bool> Ask(CancellationToken token)
    {
        (answer, Object.Active) = (null, true);
        try
        {
            await Wait.Until(() => answer.HasValue, token);
            return answer == true;
        }
        finally
        {
            // Also runs when the token cancels the wait, so the prompt does not stay on screen.
            Object.Active = false;
        }
    }

    protected override void OnCreate()
    {
        YesButton.Clicked.Subscribe(_ => Answer(true)).AddTo(this);
        NoButton.Clicked.Subscribe(_ => Answer(false)).AddTo(this);
    }

    private void Answer(bool wantsReminder)
    {
        // A second press could otherwise change the answer before Ask resumes and reads it.
        if (answer.HasValue)
            return;

        answer = wantsReminder;
        soundPlayer.Play(UiSoundKeys.ButtonClick);
    }
}
