/*
 * Derived screens fill their own labels and call OpenWithRaidTotals, which adds the coins and the
 * raid time and opens the view. The continue button, the quit signal and derived code go through
 * CommitOnce, whose flag lets the derived Commit run a single time. Continuing then restores the
 * clock, closes the screen and starts loading the lobby.
 */
using Core.UI;
using Engine.UI;
using Game.Features.Extraction.Application;
using Game.Loaders;
using Game.Logic;
using Runtime;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Extraction.Presentation;

/// <summary>
/// A raid's last screen. It commits its result exactly once, at the latest when the player continues or quits the game.
/// </summary>
public abstract class ExtractionResultView : GameObjectUIView
{
    [Inject] private ExtractionDisassemblyService disassemblyService = null!;
    [Inject] private GameLogic gameLogic = null!;
    [Inject] private SceneLoader sceneLoader = null!;
    [Inject] private ISubscriber<ApplicationQuittingSignal> quitting = null!;

    private bool committed;

    public required Button ContinueButton { get; init; }

    public required Label SoftCurrencyText { get; init; }

    public required Label TimeFinishText { get; init; }

    protected ExtractionDisassemblyService Disassembly => disassemblyService;

    protected override void OnCreate()
    {
        ContinueButton.Clicked.AddListenerTask(Continue);
        quitting.Subscribe(_ =>
        {
            // A screen that is not open must not commit, since its outcome is not the one being
            // shown.
            if (IsOpen)
                CommitOnce();
        }).AddTo(this);
    }

    protected Task OpenWithRaidTotals()
    {
        SoftCurrencyText.Text = disassemblyService.CollectedCoins.ToString();
        TimeFinishText.Text = gameLogic.GameTime.CurrentValue.ToString(@"mm\:ss");
        return Open();
    }

    protected void CommitOnce()
    {
        if (committed)
            return;

        // Set before the call, so a Commit that throws or leads back here is not run again.
        committed = true;
        Commit();
    }

    protected abstract void Commit();

    private async Task Continue()
    {
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        CommitOnce();
        Frame.TimeScale = 1;
        await Close();
        sceneLoader.BackToLobby().Forget();
    }
}
