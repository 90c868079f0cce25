/*
 * Carries a quest task together with its progress before and after a change.
 */
using Game.Logic.Quests.Data.Tasks;

namespace Game.Logic.Quests.Signals;

public readonly record struct QuestTaskProgressUpdated(QuestTask Task, int OldProgress, int NewProgress);
