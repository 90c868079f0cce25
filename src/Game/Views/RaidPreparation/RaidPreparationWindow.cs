/*
 * Runs the screen before a raid: it fetches an opponent, puts it in the enemy data store, and
 * shows its profile, its gadgets and a preview of its level. The start of the window and a paid
 * press of the next-opponent button both lead to SelectNextOpponentFree, which fills the three
 * parts of the view from one RaidEnemyData. The loot container in the inventory model and the
 * spawned level belong to the current opponent and are replaced with it. Raid start hands over to
 * the raid inventory, and the back button returns to the lobby.
 */
using Core.Diagnostics;
using Core.Messaging;
using Core.UI;
using Engine.Resources;
using Engine.UI;
using Game.Commerce;
using Game.Commerce.Signals;
using Game.Loaders;
using Game.Logic.Raid.Data;
using Game.Logic.RaidPreparation;
using Game.Logic.Vaults.Components;
using Game.Views.Lobby;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.RaidPreparation;

/// <summary>Shows the opponent that the player is about to raid, and sells them another.</summary>
public sealed class RaidPreparationWindow : GameObjectUIView
{
    private const int EnemyLootSlotCount = 10;

    [Inject] private CommerceService commerceService = null!;
    [Inject] private ISubscriber<PlayerCurrencyChangedSignal> currencyChanged = null!;
    [Inject] private EnemyDataService enemyDataService = null!;
    [Inject] private EnemyDataStore enemyDataStore = null!;
    [Inject] private IInventoryModel inventoryModel = null!;
    [Inject] private RaidPreparationUI raidPreparationUI = null!;
    [Inject] private SceneLoader sceneLoader = null!;
    [Inject] private ILogger<RaidPreparationWindow> logger = null!;

    /// <summary>
    /// The level preview on show, kept so that the next selection can destroy it. It is null before
    /// the first load and after a failed one.
    /// </summary>
    private SceneObject? instantiatedLevel;

    public static ContainerId EnemyLootContainerId { get; } = new("EnemyLoot");

    public required Label EnemyNameText { get; init; }

    public required Label EnemyMoneyText { get; init; }

    public IReadOnlyList<Label> EnemyPowerTexts { get; init; } = [];

    /// <summary>One for each complexity.</summary>
    public IReadOnlyList<SceneObject> EnemyPowerPanels { get; init; } = [];

    public required Button NextOpponentButton { get; init; }

    public required Button RaidStartButton { get; init; }

    public required Button BackToBaseButton { get; init; }

    public required SceneObject LevelParent { get; init; }

    /// <summary>Placed at each vault of the level preview.</summary>
    public required Template<EnemyMapRoomPreview> EnemyDisplayPrefab { get; init; }

    public required EnemyMapRoomPreview NpcBar { get; init; }

    public required LobbyCurrencyDisplay CurrencyDisplay { get; init; }

    protected override void OnCreate()
    {
        NextOpponentButton.Clicked.AddListenerTask(SelectNextOpponent);
        RaidStartButton.Clicked.AddListenerTask(OnRaidStartPressed);
        BackToBaseButton.Clicked.AddListenerTask(OnBackToBasePressed);
    }

    protected override void OnStart()
    {
        // The first opponent costs nothing, so this goes past the purchase. OnStart cannot await,
        // hence the forgotten task.
        SelectNextOpponentFree().Forget();
        currencyChanged.AnimateOn(this, CurrencyDisplay.AnimateChange);
    }

    private async Task SelectNextOpponent()
    {
        // The purchase comes first: if it is refused, only the failure sound plays, and the
        // current opponent and level stay.
        var isBought = commerceService.BuyNextOpponent();
        SoundPlayer.Play(isBought ? UiSoundKeys.PurchaseSuccess : UiSoundKeys.PurchaseFailed);
        if (isBought)
            await SelectNextOpponentFree();
    }

    private async Task SelectNextOpponentFree()
    {
        var opponent = await enemyDataService.GetNextEnemyData(DestroyToken);
        // Without data the method stops before it writes the store, so the earlier opponent
        // remains both there and on screen.
        if (!logger.IsPresent(opponent, "Next enemy data is null"))
            return;

        enemyDataStore.RaidEnemyData = opponent;
        ShowProfile(opponent);
        ShowGadgets(opponent);
        LoadNextLevel(opponent);
    }

    private void ShowProfile(RaidEnemyData opponent)
    {
        EnemyNameText.Text = opponent.Name;
        // Adds up the amounts of all currencies regardless of type, so 300 of one and 50 of
        // another show as 350.
        EnemyMoneyText.Text = $"{opponent.Currency.Currencies.Sum(portion => portion.Amount)}";
        EnemyPowerPanels.ShowOnly(opponent.ComboSettings.ComplexityIndex);
        foreach (var label in EnemyPowerTexts)
            label.Text = $"{opponent.Power}";
        NpcBar.SetData(opponent.NpcLevels);
    }

    private void ShowGadgets(RaidEnemyData opponent)
    {
        // The container is removed and made anew, so that gadgets of the previous opponent do not
        // mix with the new ones.
        inventoryModel.TryRemoveContainer(EnemyLootContainerId);
        inventoryModel.TryCreateContainer(new PositionedInventoryContainerDefinition(EnemyLootContainerId, EnemyLootSlotCount));
        // Adds one piece for each gadget entry, whatever its amount, and leaves other currency
        // types out.
        foreach (var gadget in opponent.Items.Currencies.Where(item => item.Definition.Type == CurrencyType.Gadget))
            inventoryModel.TryAddItem(EnemyLootContainerId, gadget.Definition.Id, 1);
    }

    private void LoadNextLevel(RaidEnemyData opponent)
    {
        // The old level goes before the new one is loaded, so a failed load leaves an empty
        // preview and not the level of another opponent.
        instantiatedLevel?.Destroy();
        instantiatedLevel = ResourceCatalog.Current.Load<Template>(opponent.LevelPrefabPath)?.Spawn(LevelParent);
        if (!logger.IsPresent(instantiatedLevel, $"Unable to load level {opponent.LevelPrefabPath}"))
            return;

        instantiatedLevel.At(Vector3.Zero);
        foreach (var room in instantiatedLevel.Children)
        {
            // Only rooms that hold a vault get a marker; the other children of the level are
            // passed over.
            if (room.GetInChildren<VaultComponent>() is not { } vault)
                continue;

            var marker = EnemyDisplayPrefab.Spawn(room);
            // The marker is a child of the room but stands at the vault, which may lie elsewhere
            // in that room.
            marker.Transform.Position = vault.Transform.Position;
            marker.SetData(opponent.NpcLevels);
        }
    }

    private Task OnRaidStartPressed()
    {
        SoundPlayer.Play(UiSoundKeys.PlayButtonPressed);
        // Both tasks run side by side, so the inventory does not wait for this window to close;
        // the press counts as handled when both are done.
        return Task.WhenAll(raidPreparationUI.RaidInventory.Open(), Close());
    }

    private Task OnBackToBasePressed()
    {
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        return sceneLoader.BackToLobby();
    }
}
