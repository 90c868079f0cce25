/*
 * Plays the end-of-scenario sequence, of which subclasses supply the middle. OnCreate locks both
 * buttons and zeroes the money, and OnStart launches Play, which waits 1 second, awaits Summarize,
 * and unlocks the buttons 0.3 seconds later. AnimateItems and Fade are the building blocks for
 * Summarize. The waits here carry DestroyToken, so a destroyed window abandons the sequence.
 */
using ActionKit.Inventories;
using Core.UI;
using Engine.Tweens;
using Engine.UI;
using Game.Loaders;
using Game.Logic.Quests.Services;
using Game.Views.HUD.Tasks;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Game;

/// <summary>Goes once through what the player carried at the end of a scenario, and only then lets them leave.</summary>
public abstract class GameSummaryWindow : GameObjectUIView
{
    protected const float BeatSeconds = 0.3f;
    protected const float FadeSeconds = 0.5f;

    private const float LeadSeconds = 1;

    [Inject] private QuestProgressService questProgressService = null!;
    [Inject] private SceneLoader sceneLoader = null!;

    /// <summary>Unlocked with the other, but leads nowhere.</summary>
    public required Button StartNextButton { get; init; }

    public required Button BackToBaseButton { get; init; }

    public required Label MoneyEarnedText { get; init; }

    public required Label QuestCompletedText { get; init; }

    public required QuestTaskCollectionView QuestTaskCollectionView { get; init; }

    public required InventoryDisplay InventoryDisplay { get; init; }

    /// <summary>
    /// The buttons stay locked until the returned task ends, so it must cover the whole animation;
    /// if it fails, Play stops before unlocking them.
    /// </summary>
    protected abstract Task Summarize(int completedTasks, int totalTasks);

    /// <summary>Starts an animation for each wanted item, a beat apart, and ends when all have.</summary>
    protected async Task AnimateItems(Predicate<InventoryItem> wanted, Func<ItemSlot, InventoryItem, Task> animate)
    {
        List<Task> animations = [];
        foreach (var slot in InventoryDisplay.Slots)
        {
            if (slot.CurrentItem is not { } item || !wanted(item))
                continue;

            // Not awaited here, so that animations overlap: three items with 0.5-second fades
            // start at about 0, 0.3 and 0.6 seconds, and the last ends at about 1.1. Skipped slots
            // cost no beat.
            animations.Add(animate(slot, item));
            await Wait.Seconds(BeatSeconds, DestroyToken);
        }

        await Task.WhenAll(animations);
    }

    /// <summary>
    /// Fades the graphics below the root together; with none there, the task is complete at once.
    /// </summary>
    protected Task Fade(SceneObject root, float alpha) => Task.WhenAll(root.GetAllInChildren<Graphic>()
        .Select(graphic => graphic.TweenAlpha(alpha, FadeSeconds, Ease.InSine).WaitAsync(DestroyToken)));

    protected override void OnCreate()
    {
        QuestTaskCollectionView.UpdateViews();
        MoneyEarnedText.Text = "0";
        SetButtonsInteractable(false);
        BackToBaseButton.Clicked.AddListenerTask(OnBackToBaseClicked);
    }

    protected override void OnStart() => Play().Forget();

    private async Task Play()
    {
        var (completed, total) = questProgressService.GetQuestCompleteCount();
        // Starts at zero even when tasks were completed; the real count goes only to Summarize, so
        // showing it is up to the subclass.
        QuestCompletedText.Text = $"0/{total}";
        await Wait.Seconds(LeadSeconds, DestroyToken);
        await Summarize(completed, total);
        await Wait.Seconds(BeatSeconds, DestroyToken);
        SetButtonsInteractable(true);
    }

    private void SetButtonsInteractable(bool interactable) =>
        StartNextButton.Interactable = BackToBaseButton.Interactable = interactable;

    private Task OnBackToBaseClicked()
    {
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        return sceneLoader.BackToLobby();
    }
}
