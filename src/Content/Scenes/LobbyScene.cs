/*
 * Assembles the lobby: a battle page and an inventory page switched by tabs, a top bar over them,
 * and the windows that open on top. Layout builds the shared pieces first, because the pages and
 * windows take them as arguments, and ends by attaching the controllers to the screen. The windows
 * become roots of their own beside the screen.
 */
using Content.Screens;
using Content.Screens.Equipment;
using Content.Screens.Lobby;
using Core.UI;
using Core.UI.Tabs;
using Game.DI;
using Game.Loaders;
using Game.Views.Lobby;

namespace Content.Scenes;

internal static class LobbyScene
{
    /// <summary>
    /// Insets the battle page by the height of the top bar so that the two don't overlap.
    /// </summary>
    private static readonly Insets BelowTopBar = new(0, TopBarHeight, 0, 0);

    public static SceneLayout Layout()
    {
        // One set of counters serves the lobby and the daily bonus window, and is docked on the
        // screen itself.
        var counters = CurrencyBar.Docked();
        var newLocation = LocationUnlockedScreen.Build();
        // Has to exist before the battle page, which is built around it.
        var lobby = new LobbyUI
        {
            CurrencyDisplay = counters,
            LocationUnlockedWindow = newLocation,
            DailyBonusWindow = DailyBonusScreen.Build(counters),
        };

        // Kept in a variable because the inventory page is built from it and its two popups must
        // still be listed as roots at the end.
        var upgrades = UpgradeScreen.Build();
        var battlePage = Page(out var battleCanvas, BattleScreen.Build(lobby).Object).Fill(BelowTopBar);
        var inventoryPage = InventoryScreen.Build(upgrades).Object.As(out Canvas inventoryCanvas);
        var equipmentWindow = EquipmentScreen.LobbyWindow();
        // Battle is the page switched on here; from then on the canvases belong to the tab views
        // made below.
        battleCanvas.Enabled = true;

        // The empty area at the end reserves the width of the currency counters, which are docked
        // separately and would otherwise lie over the buttons.
        var topBar = TopBar(
            PlayerLevel(),
            Spacer(),
            TabStrip(Tab("Battle", Icons.Battle, out var battleTab), Tab("Inventory", Icons.Inventory, out var inventoryTab))
                .Width(336),
            SecondaryButton("Equipment", out var equipment, Icons.Equipment).FontSize(20).Height(52),
            PrimaryButton("Raid", out var raid, Icons.Helicopter).FontSize(20).Height(52),
            Spacer(),
            Area().Width(CurrencyBar.Width));
        var tabs = new TabsController
        {
            Tabs =
            [
                new(battleTab, battlePage.Add(new CanvasTabView { UiCanvas = battleCanvas })),
                new(inventoryTab, inventoryPage.Add(new CanvasTabView { UiCanvas = inventoryCanvas })),
            ],
        };

        return new SceneLayout(
            new LobbyScope { ParentScene = SceneNames.Main, LobbyUI = lobby },
            Screen("Lobby", SortOrders.Screen, Backdrop(), battlePage, topBar, counters.Object, inventoryPage)
                .With(lobby, tabs, new OpenViewButton(equipment, equipmentWindow), new MainMenuWindow { RaidButton = raid }),
            equipmentWindow.Object,
            upgrades.Abilities.InfoWindow.Object,
            upgrades.Character.DetailsPopup.Object,
            newLocation.Object,
            AlertBanner.Build().Object,
            lobby.DailyBonusWindow.Object);
    }

    /// <summary>
    /// The out variables are assigned while the row is being built, and With reads them afterwards,
    /// so With has to come after the parts that supply them.
    /// </summary>
    private static SceneObject PlayerLevel() =>
        Row(Shape(TintedSkins.Tile, Palette.Friendly).WithChildren(Number(out var level).FontSize(28)).Size(50),
                Column(Caption("Level"), Bar(Palette.Friendly, out var fill, out var experience, 22))
                    .Gap(3).Centered().Width(108))
            .Gap(8)
            .With(new PlayerLevelView { LevelNowText = level, ExpText = experience, ProgressBar = fill });
}
