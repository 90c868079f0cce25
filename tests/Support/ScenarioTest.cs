/*
 * Starts the named inventories together with the services for loot, scenarios and quests, and
 * builds the views that show them. The constructor starts the scope, so a derived test can use the
 * services at once. StartQuests sets the current scenario, which QuestProgressService then counts,
 * while Slots and TaskRows assemble their views by hand from themed parts.
 */
using ActionKit.Inventories;
using Content.Items;
using Content.Theme;
using Game.Loaders;
using Game.Logic;
using Game.Logic.Loot;
using Game.Logic.Quests.Data;
using Game.Logic.Quests.Data.Tasks;
using Game.Logic.Quests.Services;
using Game.Logic.Scenarios;
using Game.Views.HUD.Tasks;
using Vorlo.Extraction.Core.UI.Audio;
using static Content.Theme.Containers;
using static Content.Theme.Texts;

namespace Tests.Support;

/// <summary>The named inventories with chests and quests, which no scene of the game wires up.</summary>
public abstract class ScenarioTest : NamedInventoryTest
{
    protected ScenarioTest() => StartWithInventories(builder =>
    {
        // The initializer of Sounds runs before the constructor body, so the recorder exists by
        // now, and tests read the same instance that the views play into.
        builder.Instance(Sounds).As<IUiSoundPlayer>();
        builder.Instance(ItemAssets.Weapons);
        builder.Instance(new SplashScreen { Loader = new("Cover") });
        builder.Singleton<SceneLoader>();
        builder.Singleton<GameLogic>();
        builder.Singleton<GameLootStore>();
        builder.Singleton<ScenarioStore>();
        builder.Singleton<QuestStore>();
        builder.Singleton<QuestProgressService>();
    });

    protected RecordingSoundPlayer Sounds { get; } = new();

    protected QuestProgressService Quests => Get<QuestProgressService>();

    /// <summary>
    /// The slot template is a function, so the out variables bind the icon and highlight of the
    /// very slot being built.
    /// </summary>
    protected static InventoryDisplay Slots(string inventoryName) => Grid(6, 60).Add(new InventoryDisplay
    {
        TargetInventoryName = inventoryName,
        SlotTemplate = new("Slot", () => Tiles.EmptySlot(Tiles.ItemIcon(out var icon), Tiles.Selection(out var highlight))
            .Add(new ItemSlot { Icon = icon, Highlight = highlight })),
    });

    protected static QuestTaskCollectionView TaskRows(int count)
    {
        var rows = Several(count, () =>
            Row(Heading(out var name), Caption(out var text), Number(out var progress),
                Indicators.TickBadge().Hidden().As(out var tick))
                .Add(new GameTaskView
                {
                    TaskNameText = name,
                    TaskDescriptionText = text,
                    ProgressText = progress,
                    IsDonePanel = tick,
                }));
        // The same rows go into the column and into TaskViews, so what is laid out and what gets
        // filled stay in step.
        return Column(ObjectsOf(rows)).Add(new QuestTaskCollectionView { TaskViews = rows });
    }

    /// <summary>One quest for each list of tasks.</summary>
    protected void StartQuests(params QuestTask[][] quests)
    {
        Get<ScenarioStore>().CurrentScenario = new() { Quests = [.. quests.Select(tasks => new QuestEntity { Tasks = tasks })] };
        // Total counts tasks, not quests: lists of two tasks and one task must give 3.
        Quests.GetQuestCompleteCount().Total.ShouldBe(quests.Sum(tasks => tasks.Length));
    }
}
