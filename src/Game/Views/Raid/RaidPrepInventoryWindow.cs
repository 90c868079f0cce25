/*
 * Shows the equipment and the currency before a raid, and either starts the level or returns to
 * the opponent. Opening it gives focus to the first filled slot through
 * InventorySlotInfoController, if there is one. Close shuts the info panel and brings up the
 * opponent window from RaidPreparationUI.
 */
using Core.Messaging;
using Core.UI;
using Engine.UI;
using Game.Commerce.Signals;
using Game.Loaders;
using Game.Logic.RaidPreparation;
using Game.Views.Lobby;
using Game.Views.RaidPreparation;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Raid;

/// <summary>The last look at the equipment before an opponent raid. Closing it goes back to the opponent.</summary>
public sealed class RaidPrepInventoryWindow : GameObjectUIView
{
    [Inject] private ISubscriber<PlayerCurrencyChangedSignal> currencyChanged = null!;
    [Inject] private EnemyDataStore enemyDataStore = null!;
    [Inject] private RaidPreparationUI raidPreparationUI = null!;
    [Inject] private SceneLoader sceneLoader = null!;

    public required Button CloseButton { get; init; }

    public required Button StartButton { get; init; }

    public InventorySlotInfoController? InventorySlotInfoController { get; init; }

    public required LobbyCurrencyDisplay CurrencyDisplay { get; init; }

    public override async Task Open()
    {
        // The focus is asked for after the window has opened, since it needs slots that are
        // filled.
        await base.Open();
        InventorySlotInfoController?.InventoryWindowOpen();
    }

    public override async Task Close()
    {
        InventorySlotInfoController?.Close();
        // The opponent window is opened before this one goes, so there is no moment with neither
        // on screen.
        await raidPreparationUI.RaidPreparation.Open();
        await base.Close();
    }

    protected override void OnCreate()
    {
        StartButton.Clicked.AddListenerTask(OnRaidStartPressed);
        CloseButton.Clicked.AddListenerTask(CloseWithClick);
    }

    protected override void OnStart() => currencyChanged.AnimateOn(this, CurrencyDisplay.AnimateChange);

    // Closed first, because loading the level takes this scene away.
    private async Task OnRaidStartPressed()
    {
        SoundPlayer.Play(UiSoundKeys.PlayButtonPressed);
        await Close();
        // The opponent's data is read from the store only now, after Close has finished.
        await sceneLoader.LoadGameLevel(enemyDataStore.RaidEnemyData);
    }
}
