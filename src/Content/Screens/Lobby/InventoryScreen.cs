/*
 * Builds all the pages of the tab at once and lays them in one shared room, so switching tabs is a
 * matter of showing pages, not of making them. Narrow pages take a strip on the left and Wide
 * pages the space beside it, which lets one of each be seen together. LobbyInventoryView receives
 * the rail's buttons and the page views. The upgrade panel comes ready-made from the caller, while
 * one item description serves both slot grids.
 */
using Engine.Rendering;
using Game.GameInventory;
using Game.Views.Lobby.Inventory;

namespace Content.Screens.Lobby;

/// <summary>The Inventory tab: a rail, and beside it a narrow and a wide panel. It opens on the upgrades.</summary>
internal static class InventoryScreen
{
    private const float Margin = 24;
    /// <summary>
    /// Starts the body 20 units below the top bar, which would otherwise cover it.
    /// </summary>
    private const float Top = TopBarHeight + 20;
    private const float NarrowWidth = 388;
    private const float Gap = 16;

    public static LobbyInventoryView Build(UpgradeScreen upgrades)
    {
        var rail = TabRail(
            RailTab("Shop", Icons.Shop, out var shopTab),
            RailTab("Stash", Icons.Stash, out var stashTab),
            RailTab("Upgrade", Icons.Upgrade, out var upgradeTab),
            RailTab("Craft", Icons.Craft, out var craftTab));
        // Made empty first, because the description needs the room's widget before the pages that
        // use the description can be built.
        var room = Area().Flex();
        var (description, counters) = (NamedItemWidgets.Description(room.Widget), CurrencyBar.Docked());

        // The goods lie on the left, so that their popup never covers a price: a double click on Sell would buy.
        var inventory = Narrow(Panel(
            Section("Your goods", Icons.Bag).Height(52),
            Well(NamedItemWidgets.Slots(InventoryNames.Main, columns: 4, side: 77, description)).Centered().Flex(),
            Notice("Click an item to sell it."))).Add(new InventoryView());
        var stash = Wide(Panel(
            Section("Stash", Icons.Stash).Height(52),
            Well(NamedItemWidgets.Slots(InventoryNames.Stash, columns: 6, side: 77, description)).Centered().Flex(),
            Notice("The stash is closed: nothing can be stored here."))).Add(new StashView());
        // Passes Wide as a function, so the shop's panel gets the same frame and offset as the
        // stash and the workbench.
        var shop = ShopScreen.Build(Wide);
        var blueprints = Narrow(Idle("Blueprints", new Sprite("scroll-unfurled"), "There are no blueprints."))
            .Add(new BlueprintView());
        var craft = Wide(Idle("Workbench", Icons.Craft, "Nothing can be crafted here.\nTo merge gadgets, open Equipment."))
            .Add(new CraftView());
        var upgrade = Page(out var upgradeCanvas, upgrades.Panel)
            .Add(new UpgradeView { AbilityUpgradeView = upgrades.Abilities, CharacterUpgradeView = upgrades.Character });
        // Of the pages in the room, only this one has its canvas enabled here. The next line
        // selects the matching tab, so the rail and the visible page agree on opening; change the
        // two together.
        upgradeCanvas.Enabled = true;
        // Build is not asynchronous, so the selection is started and not waited for.
        upgradeTab.Select(true).Forget();

        room.WithChildren(ObjectsOf([inventory, stash, shop, blueprints, craft, upgrade]));
        var body = Row(rail.Width(128), room).Gap(Gap).Fill(new Insets(Margin, Top, Margin, Margin));
        // The counters and the description come after the body, so they are drawn over the pages.
        return Page(out _, body, counters.Object, description.Object).Fill().Add(new LobbyInventoryView
        {
            SwitchToShopButton = shopTab,
            SwitchToStashButton = stashTab,
            SwitchToUpgradeButton = upgradeTab,
            SwitchToCraftButton = craftTab,
            CurrencyDisplay = counters,
            ShopView = shop,
            StashView = stash,
            CraftView = craft,
            UpgradeView = upgrade,
            BlueprintView = blueprints,
            InventoryView = inventory,
        });
    }

    public static SceneObject Notice(string text) =>
        Row(Icon(Icons.Info, 22, Palette.Friendly), Body(text, Palette.Muted).FontSize(16).Flex())
            .Gap(8).Padding(4, 0).Height(44);

    /// <summary>
    /// The row lets the panel keep its width of 388 while the page around it may be wider.
    /// </summary>
    private static SceneObject Narrow(SceneObject panel) => Page(out _, Row(panel.Width(NarrowWidth)));

    /// <summary>
    /// The left inset is 388 + 16 = 404, so a wide panel begins one gap to the right of a narrow
    /// one.
    /// </summary>
    private static SceneObject Wide(SceneObject panel) => Page(out _, panel).Fill(new Insets(NarrowWidth + Gap, 0, 0, 0));

    /// <summary>
    /// Stands in for a page with nothing to offer: the same icon appears small in the heading and
    /// large above the reason.
    /// </summary>
    private static SceneObject Idle(string title, Sprite icon, string why) => Panel(
        Section(title, icon).Height(52),
        Well(Icon(icon, 140, Palette.Line), Body(why, Palette.Muted).FontSize(20).Centered()).Gap(24).Centered().Flex());
}
