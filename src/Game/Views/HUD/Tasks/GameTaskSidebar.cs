/*
 * Slides the task panel between an anchored X of 0 and the X it was laid out at, which OnCreate
 * records before anything here moves it. A spawn runs a timed introduction, the two buttons slide
 * on request, and a quest progress update slides the panel away. ShowPanel switches the show
 * button off before its slide and HidePanel switches it on only after its own, so it is not
 * offered beside a panel still moving out.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Loaders.Game;
using Game.Logic.Quests.Signals;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.HUD.Tasks;

/// <summary>Slides the quest's tasks in from the edge of the screen: for a moment after the spawn, and on request.</summary>
public sealed class GameTaskSidebar : Component
{
    private const float SlideSeconds = 0.5f;
    private const float IntroDelaySeconds = 1;
    private const float IntroSeconds = 3;

    [Inject] private ISubscriber<PlayerSpawnedSignal> playerSpawned = null!;
    [Inject] private ISubscriber<QuestTaskProgressUpdated> questProgressUpdated = null!;
    [Inject] private IUiSoundPlayer uiSoundPlayer = null!;

    private float panelStartPositionX;

    public required QuestTaskCollectionView QuestTaskCollectionView { get; init; }

    /// <summary>Laid out in its hidden position; it is shown at an anchored X of 0.</summary>
    public required Widget Panel { get; init; }

    public required Button ShowButton { get; init; }

    public required Button HideButton { get; init; }

    public Task ShowPanel()
    {
        // Refreshed before the slide, since nothing here refreshes the rows while the panel is
        // out.
        QuestTaskCollectionView.UpdateViews();
        ShowButton.Object.Active = false;
        return SlideTo(0, Ease.OutQuad);
    }

    public async Task HidePanel()
    {
        await SlideTo(panelStartPositionX, Ease.InQuad);
        ShowButton.Object.Active = true;
    }

    protected override void OnCreate() => panelStartPositionX = Panel.AnchoredPosition.X;

    protected override void OnStart()
    {
        playerSpawned.Subscribe(_ => ShowOnGameStart(DestroyToken).Forget()).AddTo(this);
        // If the panel is already hidden, the slide's target is where it stands, so nothing moves.
        questProgressUpdated.Subscribe(_ => HidePanel().Forget()).AddTo(this);
        ShowButton.Clicked.AddListenerTask(() => WithClick(ShowPanel));
        HideButton.Clicked.AddListenerTask(() => WithClick(HidePanel));
    }

    private async Task ShowOnGameStart(CancellationToken token)
    {
        // Counted from the spawn, the panel starts in at 1 second, is in place at 1.5, starts out
        // at 4.5 and is gone at 5.
        await Wait.Seconds(IntroDelaySeconds, token);
        await ShowPanel();
        await Wait.Seconds(IntroSeconds, token);
        await HidePanel();
    }

    private Task WithClick(Func<Task> slide)
    {
        uiSoundPlayer.Play(UiSoundKeys.ButtonClick);
        return slide();
    }

    /// <summary>
    /// Keeps the current Y and changes only X, starting from wherever the panel stands now.
    /// </summary>
    private Task SlideTo(float x, Ease ease) =>
        Panel.TweenAnchoredPosition(Panel.AnchoredPosition with { X = x }, SlideSeconds, ease).WaitAsync(DestroyToken);
}
