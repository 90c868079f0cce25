/*
 * Pairs the tasks of the first active quest with a fixed list of rows by index, taking each task's
 * numbers from the progress service. A row knows its task only once it has been filled, so that
 * must happen before AnimateIsDone or GetByTask can find it.
 */
using Game.Logic.Quests.Data.Tasks;
using Game.Logic.Quests.Services;

namespace Game.Views.HUD.Tasks;

/// <summary>One row for each task of the first active quest.</summary>
public sealed class QuestTaskCollectionView : Component
{
    [Inject] private QuestProgressService questProgressService = null!;
    [Inject] private QuestStore questStore = null!;

    public IReadOnlyList<GameTaskView> TaskViews { get; init; } = [];

    /// <summary>How many rows the last update filled.</summary>
    public int TaskCount { get; private set; }

    public void UpdateViews()
    {
        TaskCount = 0;
        // Without an active quest the count stays 0 and the rows keep what they showed.
        if (questStore.ActiveQuests is not [var quest, ..])
            return;

        // With 5 tasks and 3 rows the last 2 tasks are left out; with 2 tasks and 3 rows the third
        // row is hidden.
        TaskCount = Math.Min(quest.Tasks.Count, TaskViews.Count);
        foreach (var (index, row) in TaskViews.Index())
        {
            row.Object.Active = index < TaskCount;
            if (index < TaskCount)
                SetTaskViewData(quest.Tasks[index], row);
        }
    }

    public void SetTaskViewData(QuestTask task, GameTaskView row) =>
        row.SetData(new(task, questProgressService.GetCurrentProgress(task), questProgressService.GetRequiredProgress(task)));

    /// <summary>
    /// The finished rows animate together, so the returned task ends with the slowest.
    /// </summary>
    public Task AnimateIsDone() => Task.WhenAll(TaskViews
        .Where(row => row.Task is { } task && questProgressService.IsTaskComplete(task))
        .Select(row => row.AnimateIsDone()));

    public GameTaskView? GetByTask(QuestTask task) => TaskViews.FirstOrDefault(row => row.Task == task);
}
