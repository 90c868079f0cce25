using ActionKit.Inventories;

namespace Game.Views.Game;

/// <summary>Everything the player carried fades away, and no task counts.</summary>
public sealed class GameLoseWindow : GameSummaryWindow
{
    protected override Task Summarize(int completedTasks, int totalTasks) =>
        AnimateItems(_ => true, (slot, _) => AnimateDisappear(slot));

    private Task AnimateDisappear(ItemSlot slot) => Fade(slot.Object, 0);
}
