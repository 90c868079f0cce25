/*
 * Checks how game events turn into quest progress. Signals for kills, extractions and item moves
 * are published as the game would do it, and the quest service matches them against the tasks of
 * the started quests. Progress is then read back from the service or from its update messages. The
 * last test covers the enemy service, which filters enemies by the scenario's tags and sends the
 * death signals.
 */
using ActionKit.Damage;
using Content.Items;
using Game.GameInventory;
using Game.GameInventory.Signals;
using Game.Logic;
using Game.Logic.Enemies;
using Game.Logic.Enemies.Signals;
using Game.Logic.Quests.Data.Progress;
using Game.Logic.Quests.Data.Tasks;
using Game.Logic.Quests.Signals;
using Game.Logic.Scenarios;
using Game.Logic.Signals;
using Game.Logic.Utility;

namespace Tests.Game.Logic.Quests;

public sealed class QuestTests : ScenarioTest
{
    [Fact]
    public void An_event_that_two_quests_want_counts_once_and_is_announced_to_both()
    {
        QuestTask any = new KillEnemiesTask { Count = 3 }, boss = new KillEnemiesTask { Count = 2, EnemyName = "Boss" };
        StartQuests([any, new KillEnemiesTask { Count = 2 }], [boss]);
        var updates = Heard<QuestTaskProgressUpdated>();

        Publish(new EnemyDeathSignal("Boss"));
        Publish(new EnemyDeathSignal("Grunt"));

        // Each quest announces the first of its tasks that fits. The second task of the first
        // quest is not announced, yet the two kills complete it: any stands at 2 of 3 and boss at
        // 1 of 2, so one task of three is done.
        updates.ShouldBe([new(any, 0, 1), new(boss, 0, 1), new(any, 1, 2)]);
        Quests.GetQuestCompleteCount().ShouldBe((1, 3));
    }

    [Fact]
    public void Without_a_scenario_there_are_no_quests()
    {
        Quests.AddProgress(new KilledEnemyProgress("Grunt"));

        Quests.GetQuestCompleteCount().ShouldBe((0, 0));
    }

    [Fact]
    public void An_extraction_is_judged_by_its_point_and_by_the_raid_clock()
    {
        QuestTask[] tasks =
        [
            new ExtractInUnderTime { TimeInSeconds = 3 }, new ExtractInUnderTime { TimeInSeconds = 10 },
            new PlayerExtractFromPoint { ExtractionPointID = "Roof" }, new PlayerExtractFromPoint { ExtractionPointID = "Dock" },
        ];
        StartQuests(tasks);
        Get<GameLogic>().StartGame();
        // Six seconds on the raid clock miss the 3 s limit and keep the 10 s one.
        Run(6);

        Publish(new PlayerExtractedSignal("Roof"));

        tasks.Select(Quests.IsTaskComplete).ShouldBe([false, true, true, false]);
    }

    [Fact]
    public void Only_trash_that_leaves_the_loot_adds_its_price()
    {
        var task = new ExtractTrashItemValue { TotalValue = 70 };
        StartQuests([task]);
        SlotAddress loot = new(Store.Loot, 0), bag = new(Main, 0);

        Publish(new InventoryItemMovedSignal(NamedItems.Scrap, loot, bag));
        Publish(new InventoryItemMovedSignal(NamedItems.Gears, loot, bag));
        // A move within the loot, a move that starts in the bag and an item that is not trash must
        // add nothing.
        Publish(new InventoryItemMovedSignal(NamedItems.Gears, loot, loot with { Index = 1 }));
        Publish(new InventoryItemMovedSignal(NamedItems.Gears, bag, new(Store.Stash, 0)));
        Publish(new InventoryItemMovedSignal(NamedItems.Pistol, loot, bag));

        Quests.GetCurrentProgress(task).ShouldBe(NamedItems.Scrap.PriceSell + NamedItems.Gears.PriceSell);
    }

    [Fact]
    public void The_scenario_takes_out_enemies_whose_tags_do_not_fit_and_the_rest_report_their_deaths()
    {
        // The scenario is in place before the enemy service is spawned. An enemy without tags
        // passes the filter, while "elite" rules one out even though it also has "day".
        Get<ScenarioStore>().CurrentScenario = new() { NpcSpawnTags = new() { Include = ["day"], Exclude = ["elite"] } };
        SceneObject[] enemies =
        [
            new("Untagged", new Health()),
            new("Wanted", new Health(), new TagComponent { Tags = ["day"] }),
            new("Excluded", new Health(), new TagComponent { Tags = ["day", "elite"] }),
        ];
        Spawn(new GameEnemyService { EnemyRoot = Spawn(new SceneObject("Enemies").WithChildren(enemies)) });
        var deaths = Heard<EnemyDeathSignal>();
        Step();

        // The enemy that was filtered out must not add a death signal here.
        Loop.Scenes.FindAll<Health>().ForEach(enemy => enemy.Kill());

        deaths.ShouldBe([new("Untagged"), new("Wanted")]);
        enemies[2].Active.ShouldBeFalse();
    }
}
