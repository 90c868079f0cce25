/*
 * The rewards a quest can name: either of two currencies, or an item.
 */
namespace Game.Logic.Quests.Data.Rewards;

public abstract record QuestReward;

public sealed record HardCurrencyReward(int Count) : QuestReward;

public sealed record SoftCurrencyReward(int Count) : QuestReward;

public sealed record ItemReward(int Count, string ItemName) : QuestReward;
