/*
 * Shows one quest task as a row. SetData fills the texts and remembers the required amount, which
 * Describe then puts into both the still text and the animated count, so SetData must come before
 * AnimateProgress.
 */
using Core.UI;
using Engine.Tweens;
using Engine.UI;
using Game.Logic.Quests.Data.Tasks;

namespace Game.Views.HUD.Tasks;

public sealed class GameTaskView : Component
{
    private const float GrowSeconds = 0.1f;
    private const float PunchSeconds = 0.4f;
    private const float PunchStrength = 2;

    private int maxProgress;

    public required Label TaskNameText { get; init; }

    public required Label TaskDescriptionText { get; init; }

    public required Label ProgressText { get; init; }

    public required SceneObject IsDonePanel { get; init; }

    public QuestTask? Task { get; private set; }

    public void SetData(ViewData data)
    {
        (Task, maxProgress) = (data.Task, data.MaxProgress);
        TaskNameText.Text = data.Task.Name;
        TaskDescriptionText.Text = data.Task.Description;
        // A required amount of 0 shows no numbers at all; progress 3 of 5 shows as 3/5.
        ProgressText.Text = maxProgress == 0 ? "" : Describe(data.Progress);
    }

    public async Task AnimateIsDone()
    {
        var marker = IsDonePanel.Transform;
        // Shrunk to nothing before it is activated, so that the marker does not flash at full
        // size. The punch waits for the growth to end, as both work on the same scale.
        marker.LocalScale = Vector3.Zero;
        IsDonePanel.Active = true;
        await marker.TweenScale(1, GrowSeconds).WaitAsync(DestroyToken);
        await marker.PunchScale(PunchStrength, PunchSeconds).WaitAsync(DestroyToken);
    }

    public Task AnimateProgress(int from, int to, CancellationToken token) =>
        ProgressText.CountWithPunch(from, to, Describe, PunchStrength, token);

    private string Describe(long progress) => $"{progress}/{maxProgress}";

    public readonly record struct ViewData(QuestTask Task, int Progress, int MaxProgress);
}
