using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

/// <summary>A task is complete once its progress reaches the required progress.</summary>
public abstract class QuestTask
{
    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public virtual int GetProgress(IReadOnlyList<QuestProgress> records) => records.Count(IsMatch);

    public abstract int GetRequiredProgress();

    public abstract bool IsMatch(QuestProgress record);

    /// <summary>A task that names nothing accepts any name.</summary>
    protected static bool Accepts(string? wanted, string name) => string.IsNullOrEmpty(wanted) || wanted == name;
}
