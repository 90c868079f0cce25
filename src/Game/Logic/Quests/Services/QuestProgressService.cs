/*
 * Turns the signals of a raid into records and measures quest tasks against them. Each handler
 * maps its signal to a record for AddProgress, which keeps it if a task of an active quest matches
 * and then publishes the progress before and after. Tasks hold no counters: their progress is
 * worked out from the records at each call. Records are not removed, so they last as long as the
 * service.
 */
using Game.GameInventory;
using Game.GameInventory.Signals;
using Game.Logic.Enemies.Signals;
using Game.Logic.Loot.Signals;
using Game.Logic.Quests.Data.Progress;
using Game.Logic.Quests.Data.Tasks;
using Game.Logic.Quests.Signals;
using Game.Logic.Signals;

namespace Game.Logic.Quests.Services;

/// <summary>Keeps those events of a raid that matter to some task, and measures the tasks against them.</summary>
public sealed class QuestProgressService : IDisposable
{
    /// <summary>
    /// In order of arrival, on which ExtractInUnderTime relies to find the first extraction. A
    /// quest that becomes active later finds only what matched some task before.
    /// </summary>
    private readonly List<QuestProgress> records = [];
    private readonly QuestStore questStore;
    private readonly InventoryStore inventoryStore;
    private readonly GameLogic gameLogic;
    private readonly IPublisher<QuestTaskProgressUpdated> progressUpdated;
    private readonly ILogger<QuestProgressService> logger;
    private readonly IDisposable subscriptions;

    public QuestProgressService(
        QuestStore questStore,
        InventoryStore inventoryStore,
        GameLogic gameLogic,
        ISubscriber<LootDiscoveredSignal> lootDiscovered,
        ISubscriber<InventoryItemMovedSignal> itemMoved,
        ISubscriber<ChestOpened> chestOpened,
        ISubscriber<PlayerExtractedSignal> playerExtracted,
        ISubscriber<EnemyDeathSignal> enemyDeath,
        IPublisher<QuestTaskProgressUpdated> progressUpdated,
        ILogger<QuestProgressService> logger)
    {
        (this.questStore, this.inventoryStore, this.gameLogic) = (questStore, inventoryStore, gameLogic);
        (this.progressUpdated, this.logger) = (progressUpdated, logger);
        subscriptions = Disposable.Combine(
            lootDiscovered.Subscribe(OnLootDiscovered),
            itemMoved.Subscribe(OnItemMoved),
            chestOpened.Subscribe(OnChestOpened),
            playerExtracted.Subscribe(OnPlayerExtracted),
            enemyDeath.Subscribe(OnEnemyDeath));
    }

    private IEnumerable<QuestTask> ActiveTasks => questStore.ActiveQuests.SelectMany(quest => quest.Tasks);

    public int GetCurrentProgress(QuestTask task) => task.GetProgress(records);

    public int GetRequiredProgress(QuestTask task) => task.GetRequiredProgress();

    public bool IsTaskComplete(QuestTask task) => GetCurrentProgress(task) >= GetRequiredProgress(task);

    /// <summary>
    /// Counts tasks, not quests: two quests of 3 tasks each, one finished and one untouched, give
    /// (3, 6).
    /// </summary>
    public (int Complete, int Total) GetQuestCompleteCount() => (ActiveTasks.Count(IsTaskComplete), ActiveTasks.Count());

    /// <summary>
    /// Also true when there are no active tasks, as All is for an empty sequence.
    /// </summary>
    public bool AllQuestsComplete() => ActiveTasks.All(IsTaskComplete);

    /// <summary>Announces the first task of each quest that accepts the record.</summary>
    public void AddProgress(QuestProgress record)
    {
        logger.ZLogDebug($"Adding quest progress {record.GetType().FullName}");
        // ToList measures Before now, ahead of the new record; left lazy, it would already include
        // it. Take(1) limits only the announcement: a kept record counts for all tasks that match
        // it.
        var advancing = questStore.ActiveQuests
            .SelectMany(quest => quest.Tasks.Where(task => task.IsMatch(record)).Take(1))
            .Select(task => (Task: task, Before: GetCurrentProgress(task)))
            .ToList();
        // Added once, however many quests it advances.
        if (advancing.Count > 0)
            records.Add(record);

        // Both numbers can be equal, as when a second extraction leaves ExtractInUnderTime where
        // it was.
        foreach (var (task, before) in advancing)
            progressUpdated.Publish(new QuestTaskProgressUpdated(task, before, GetCurrentProgress(task)));
    }

    public void Dispose() => subscriptions.Dispose();

    private void OnEnemyDeath(EnemyDeathSignal death) => AddProgress(new KilledEnemyProgress(death.EnemyName));

    private void OnLootDiscovered(LootDiscoveredSignal found) => AddProgress(new ItemFoundProgress(found.Item.ItemName));

    /// <summary>
    /// The clock moves in whole seconds, so the cast loses nothing.
    /// </summary>
    private void OnPlayerExtracted(PlayerExtractedSignal extraction) =>
        AddProgress(new PlayerExtractedProgress(extraction.ExtractionPointID, (int)gameLogic.GameTime.CurrentValue.TotalSeconds));

    private void OnChestOpened(ChestOpened opened)
    {
        // ChestOpened is also published when an open chest is visited again.
        if (opened.FirstTime)
            AddProgress(new OpenLootContainerProgress(opened.Loot.Name));
    }

    private void OnItemMoved(InventoryItemMovedSignal move)
    {
        var (item, source, destination) = move;
        // Only a move out of the loot inventory counts as looting; shifting an item within it does
        // not.
        if (source.Inventory == inventoryStore.Loot && destination.Inventory != inventoryStore.Loot)
            AddProgress(new ItemLootedProgress(item.ItemName, item.IsTrash, item.PriceSell));
    }
}
