/*
 * Runs the lobby's inventory screen as tabs, each a button with a pair of panels. OnCreate hooks
 * up the buttons and hands the inventory displays beneath this object to the display store. A tab
 * press, or an Open call with one of the two modes, ends in SwitchTo, which marks the wanted
 * button, closes the panels and opens the wanted pair. From OnStart on, currency changes go to the
 * currency display.
 */
using ActionKit.Inventories;
using Core.Messaging;
using Core.UI;
using Core.UI.Tabs;
using Engine.UI;
using Game.Commerce.Signals;
using Game.GameInventory;
using Game.Views.Lobby.Shop;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Lobby.Inventory;

/// <summary>Four tabs, each of which shows two of the six panels.</summary>
public sealed class LobbyInventoryView : CanvasUIView
{
    [Inject] private ISubscriber<PlayerCurrencyChangedSignal> currencyChanged = null!;
    [Inject] private InventoryDisplayStore displayStore = null!;

    public enum OpenMode
    {
        Stash,
        Shop,
    }

    /// <summary>Leads nowhere, as the game has no world map.</summary>
    public Button? StartButton { get; init; }

    public required SelectableButton SwitchToShopButton { get; init; }

    public required SelectableButton SwitchToStashButton { get; init; }

    public required SelectableButton SwitchToUpgradeButton { get; init; }

    public required SelectableButton SwitchToCraftButton { get; init; }

    public required LobbyCurrencyDisplay CurrencyDisplay { get; init; }

    public required DirectReferenceUIView<ItemShopView> ShopView { get; init; }

    public required DirectReferenceUIView<StashView> StashView { get; init; }

    public required DirectReferenceUIView<CraftView> CraftView { get; init; }

    public required DirectReferenceUIView<UpgradeView> UpgradeView { get; init; }

    public required DirectReferenceUIView<BlueprintView> BlueprintView { get; init; }

    public required DirectReferenceUIView<InventoryView> InventoryView { get; init; }

    /// <summary>
    /// CloseAllTabs goes by this list, so a panel that a tab opens must also stand here, or it
    /// would stay open under the next tab.
    /// </summary>
    private IUIViewReference[] AllViews => [ShopView, StashView, CraftView, UpgradeView, BlueprintView, InventoryView];

    /// <summary>
    /// Built anew at each read, which works because Tab is a record: two tabs with the same button
    /// and panels are equal, and SwitchTo relies on that when it compares them.
    /// </summary>
    private Tab ShopTab => new(SwitchToShopButton, ShopView, InventoryView);

    private Tab StashTab => new(SwitchToStashButton, StashView, InventoryView);

    /// <summary>
    /// Panels are shared: InventoryView serves the shop and the stash, StashView the stash and the
    /// upgrades.
    /// </summary>
    private Tab[] Tabs =>
    [
        ShopTab,
        StashTab,
        new(SwitchToUpgradeButton, StashView, UpgradeView),
        new(SwitchToCraftButton, BlueprintView, CraftView),
    ];

    /// <summary>The two modes only turn to their tab; they leave the screen itself as it is.</summary>
    public Task Open(ViewData data) => data.Mode switch
    {
        OpenMode.Shop => SwitchTo(ShopTab),
        OpenMode.Stash => SwitchTo(StashTab),
        _ => Open(),
    };

    public Task CloseAllTabs() => Task.WhenAll(AllViews.Select(view => view.Close()));

    protected override void OnCreate()
    {
        base.OnCreate();
        StartButton?.Clicked.AddListenerTask(OpenWorldMap);
        displayStore.InventoryDisplays.AddRange(Object.GetAllInChildren<InventoryDisplay>());
        foreach (var tab in Tabs)
            tab.Button.OnClick.AddListenerTask(() => OnTabPressed(tab));
    }

    protected override void OnStart() => currencyChanged.AnimateOn(this, CurrencyDisplay.AnimateChange);

    private static Task OpenWorldMap() => Task.CompletedTask;

    /// <summary>
    /// The sound belongs to the press, so a switch through Open with a mode does not play it.
    /// </summary>
    private Task OnTabPressed(Tab tab)
    {
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        return SwitchTo(tab);
    }

    private async Task SwitchTo(Tab wanted)
    {
        await Task.WhenAll(Tabs.Select(tab => tab.Button.Select(tab == wanted)));
        // Must finish before the opening, because tabs share panels. From shop to stash,
        // InventoryView is closed and opened again; in the other order it would end up closed.
        await CloseAllTabs();
        await Task.WhenAll(wanted.First.Open(), wanted.Second.Open());
    }

    public readonly record struct ViewData(OpenMode Mode);

    private sealed record Tab(SelectableButton Button, IUIViewReference First, IUIViewReference Second);
}
