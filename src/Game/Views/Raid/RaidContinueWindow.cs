/*
 * Stops time when it opens and offers the choice between the next wave and the end of the raid.
 * Each button goes through Choose, which carries out the choice first, then plays the close
 * animation and closes. Close sets time running again, so whatever the choice starts stands still
 * until the window is gone. The extract and loot buttons do the same thing.
 */
using Core.UI;
using Engine.Animation;
using Engine.UI;
using Game.Logic.Raid;
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Runtime;
using Game.Logic.Spawners;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Raid;

/// <summary>Pauses the raid between waves, and lets the player fight on or leave with the keys they have.</summary>
public sealed class RaidContinueWindow : GameObjectUIView
{
    private const string CloseTrigger = "Close";
    private const float CloseSeconds = 0.6f;

    [Inject] private IInventoryReadModel inventoryReadModel = null!;
    [Inject] private RaidLootService raidLootService = null!;
    [Inject] private RaidRuntimeData raidRuntimeData = null!;
    [Inject] private SpawnerStateStore spawnerStateStore = null!;
    [Inject] private SpawnWaveService spawnWaveService = null!;

    public required Button ContinueButton { get; init; }

    public required Button ExtractButton { get; init; }

    public required Button LootButton { get; init; }

    public required Label KeysFoundText { get; init; }

    public required Label KeysFoundTotalText { get; init; }

    public required SceneObject NotLastWavePanel { get; init; }

    public required SceneObject LastWavePanel { get; init; }

    public required Animator UiAnimator { get; init; }

    /// <summary>
    /// The number only fills the label: 1 gives "1 KEY RECEIVED", 0 gives "0 KEYS RECEIVED". The
    /// total comes from the inventory in Open.
    /// </summary>
    public Task Open(int keysReceived)
    {
        KeysFoundText.Text = $"{keysReceived} {(keysReceived == 1 ? "KEY" : "KEYS")} RECEIVED";
        return Open();
    }

    public override Task Open()
    {
        Frame.TimeScale = 0;
        // Without a current wave the pattern fails, so the panel for an earlier wave is shown.
        var isLastWave = spawnerStateStore.CurrentWave.CurrentValue is { WaveIndex: >= RaidEnemyData.LastWaveIndex };
        (LastWavePanel.Active, NotLastWavePanel.Active) = (isLastWave, !isLastWave);
        KeysFoundTotalText.Text = $"{inventoryReadModel.GetItemCount(RaidLootService.KeysItemId)}";
        return base.Open();
    }

    public override Task Close()
    {
        Frame.TimeScale = 1;
        // Lifts the raid's own pause as well, which this window never sets itself; the caller does
        // not have to undo it.
        raidRuntimeData.SetTimePaused(false);
        return base.Close();
    }

    protected override void OnStart()
    {
        ContinueButton.Clicked.AddListenerTask(OnContinuePress);
        ExtractButton.Clicked.AddListenerTask(OnExtractPressedTask);
        LootButton.Clicked.AddListenerTask(OnExtractPressedTask);
    }

    private Task OnContinuePress() => Choose(() => spawnWaveService.SpawnNextWave());

    private Task OnExtractPressedTask() => Choose(raidLootService.FinalizeLoot);

    private async Task Choose(Action choice)
    {
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        choice();
        UiAnimator.SetTrigger(CloseTrigger);
        // Unscaled, because the time scale is still 0 here and a scaled wait would not end.
        await Wait.UnscaledSeconds(CloseSeconds, DestroyToken);
        await Close();
    }
}
