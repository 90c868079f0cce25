/*
 * Checks the task sidebar of the raid and the summary windows shown after a win or a loss. The
 * constructor starts two quests and completes the first, so each test begins with Hunt at 1/1 and
 * Search at 0/3. SidebarAfterSpawn builds the sidebar and announces the player, while Summary and
 * Play build a window and run it until its buttons can be used. Assertions on a summary therefore
 * see its final state.
 */
using ActionKit.Inventories;
using Content.Items;
using Content.Theme;
using Engine.UI;
using Game.GameInventory;
using Game.Loaders.Game;
using Game.Logic.Enemies.Signals;
using Game.Logic.Quests.Data.Progress;
using Game.Logic.Quests.Data.Tasks;
using Game.Views.Game;
using Game.Views.HUD.Tasks;
using static Content.Theme.Buttons;
using static Content.Theme.Containers;
using static Content.Theme.Texts;
using static Content.Theme.Windows;

namespace Tests.Game.Views.HUD;

public sealed class ScenarioViewTests : ScenarioTest
{
    /// <summary>
    /// The panel is 360 wide, so at -400 it lies completely off the left edge.
    /// </summary>
    private const float HiddenX = -400;

    public ScenarioViewTests()
    {
        StartQuests([new KillEnemiesTask { Name = "Hunt", Count = 1 }, new FindItemTask { Name = "Search", Count = 3 }]);
        Publish(new EnemyDeathSignal("Grunt"));
    }

    [Fact]
    public void The_sidebar_shows_the_tasks_for_a_moment_after_the_spawn_and_again_on_request()
    {
        var sidebar = SidebarAfterSpawn();
        var rows = sidebar.QuestTaskCollectionView.TaskViews;

        // By now the panel has slid in, and 5.2 seconds after the spawn it is hidden again.
        Run(1.6f);
        (sidebar.Panel.AnchoredPosition.X, sidebar.ShowButton.Object.Active).ShouldBe((0, false));
        // Four rows exist for two tasks; the spare ones have to be inactive.
        rows.Where(row => row.Object.Active).Select(row => $"{row.TaskNameText.Text} {row.ProgressText.Text}")
            .ShouldBe(["Hunt 1/1", "Search 0/3"]);
        Run(3.6f);
        sidebar.Panel.AnchoredPosition.X.ShouldBe(HiddenX);

        // Progress is made while the panel is hidden, and the reopened panel must show it.
        Quests.AddProgress(new ItemFoundProgress("Scrap"));
        Run(1);
        Mouse.Click(sidebar.ShowButton);
        Run(1);
        (sidebar.Panel.AnchoredPosition.X, rows[1].ProgressText.Text).ShouldBe((0, "1/3"));
    }

    [Fact]
    public void The_sidebars_waits_end_with_it()
    {
        var sidebar = SidebarAfterSpawn();

        sidebar.Object.Destroy();
        // Longer than the 5.2 seconds of the whole show above. The rows are filled only after a
        // wait, so a count of 0 proves that the wait was dropped with the sidebar.
        Run(6);

        sidebar.QuestTaskCollectionView.TaskCount.ShouldBe(0);
    }

    [Fact]
    public void The_win_summary_sells_the_trash_for_show_and_ticks_off_the_completed_tasks()
    {
        // One Scrap at 10 and three Gears at 5 make 25; the Pistol is not trash and adds nothing.
        // The stack limit of 3 keeps the Gears in one slot, the third.
        Main.Add(NamedItems.Scrap with { PriceSell = 10 }, 1);
        Main.Add(NamedItems.Pistol, 1);
        Main.Add(NamedItems.Gears with { PriceSell = 5, MaximumStack = 3 }, 3);
        var (slots, rows, overlay) = (Slots(InventoryNames.Main), TaskRows(2), Area());
        var window = Summary(slots, rows, out var money, out var tasks, out var next, out var back)
            .WithChildren(overlay).Add(new GameWinWindow
            {
                InventoryDisplay = slots,
                QuestTaskCollectionView = rows,
                MoneyEarnedText = money,
                QuestCompletedText = tasks,
                StartNextButton = next,
                BackToBaseButton = back,
                Overlay = overlay.Widget,
                ItemSoldPrefab = new("Sold", () => Caption("Sold")),
            });

        Play(window);

        (money.Text, tasks.Text).ShouldBe(("25", "1/2"));
        rows.TaskViews.Select(row => row.IsDonePanel.Active).ShouldBe([true, false]);
        // Sold icons end up invisible and the Pistol stays. The first icon has also flown to the
        // money text.
        slots.Slots.Take(3).Select(slot => slot.Icon.Alpha).ShouldBe([0, 1, 0]);
        Vector3.Distance(slots.Slots[0].Icon.Widget.WorldCenter, money.Widget.WorldCenter).ShouldBeLessThan(1);
        // The sale is only shown: the inventory keeps its three items.
        Main.Content.OfType<InventoryItem>().Count().ShouldBe(3);
    }

    [Fact]
    public void The_lose_summary_fades_everything_away_and_counts_no_task()
    {
        Main.Add(NamedItems.Pistol, 2);
        var (slots, rows) = (Slots(InventoryNames.Main), TaskRows(2));
        var window = Summary(slots, rows, out var money, out var tasks, out var next, out var back).Add(new GameLoseWindow
        {
            InventoryDisplay = slots,
            QuestTaskCollectionView = rows,
            MoneyEarnedText = money,
            QuestCompletedText = tasks,
            StartNextButton = next,
            BackToBaseButton = back,
        });

        // Hunt is complete, yet a loss counts 0 of 2 tasks and pays nothing. The two Pistols fill
        // two slots and fade, while the empty third slot keeps its alpha of 1.
        Play(window);

        (money.Text, tasks.Text).ShouldBe(("0", "0/2"));
        slots.Slots.Take(3).Select(slot => slot.Icon.Alpha).ShouldBe([0, 0, 1]);
    }

    /// <summary>
    /// The layout common to both windows. Its out values are set before the window's initializer
    /// reads them, because the call that begins the expression is evaluated first.
    /// </summary>
    private static SceneObject Summary(
        InventoryDisplay slots, QuestTaskCollectionView rows,
            out Label money, out Label tasks, out Button next, out Button back) =>
        Modal(Dialog(
            Number(out money), Number(out tasks), rows.Object, slots.Object,
            Row(SecondaryButton("Base", out back), PrimaryButton("Next", out next))));

    private void Play(GameSummaryWindow window)
    {
        Spawn(window.Object);
        Finish(window.Open());
        Run(1.5f);
        // The button stays locked while the summary plays, so its release marks the end of the
        // show.
        window.BackToBaseButton.Interactable.ShouldBeFalse();
        RunUntil(() => window.BackToBaseButton.Interactable);
    }

    private GameTaskSidebar SidebarAfterSpawn()
    {
        var rows = TaskRows(4);
        var panel = Panel(rows.Object, SecondaryButton("Hide", out var hide))
            .Width(360).Dock(Anchor.TopLeft, 0).Offset(HiddenX, 0);
        var sidebar = Screen("HUD", SortOrders.Screen, panel, SecondaryButton("Tasks", out var show).Dock(Anchor.TopLeft))
            .Add(new GameTaskSidebar
            {
                QuestTaskCollectionView = rows,
                Panel = panel.Widget,
                ShowButton = show,
                HideButton = hide,
            });
        Spawn(sidebar.Object);
        // The sidebar needs a step to start listening before the spawn is published, or it would
        // miss the signal.
        Step();
        Publish(new PlayerSpawnedSignal(Fighters.Player()));
        return sidebar;
    }
}
