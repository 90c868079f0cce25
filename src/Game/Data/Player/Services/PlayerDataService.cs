using Engine.Platform;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Signals;
using Game.GameInventory;
using InventorySystem.Contracts;
using MessagePack;
using Runtime;

namespace Game.Data.Player.Services;

/// <summary>Loads the save at start-up, and writes it on request and on pause. No change is saved by itself.</summary>
public sealed class PlayerDataService(
    PlayerDataStore dataStore,
    IInventoryPersistence inventoryPersistence,
    IStorage storage,
    StorageHistory history,
    TimeProvider clock,
    ISubscriber<ApplicationPausedSignal> applicationPaused,
    IPublisher<PlayerDataLoadedSignal> playerDataLoaded,
    ILogger<PlayerDataService> logger,
    InventoryLoader? inventoryLoader = null) : IInitializable
{
    private const float SaveFrequency = 5;
    private const int ReadAttempts = 5;
    private const float ReadRetrySeconds = 0.25f;

    private readonly SaveFile file = new(storage);
    private readonly ReactiveProperty<bool> isFailingToSave = new();
    private readonly ReactiveProperty<SetAsideSave?> setAside = new();
    private bool isStartingOverAnOlderVersion;

    private DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public static bool IsObsoleteSave(PlayerData data) => data.Version < PlayerData.CurrentVersion;

    public void Initialize()
    {
        applicationPaused.Subscribe(OnPause);
        dataStore.StartTimer();
    }

    /// <exception cref="UnreadableSaveException">Nothing was loaded and nothing was written.</exception>
    public async Task<PlayerData> LoadPlayerDataGameStart()
    {
        var (data, firstLoad) = await Restore();
        dataStore.SetData(data);
        SaveLocal();
        playerDataLoaded.Publish(new(data, firstLoad));
        return data;
    }

    /// <summary>True from a failed save until the next one that works.</summary>
    public ReadOnlyReactiveProperty<bool> IsFailingToSave => isFailingToSave;

    /// <summary>The save that this run found and set aside to start a new game, from the write that did so on.</summary>
    public ReadOnlyReactiveProperty<SetAsideSave?> SetAside => setAside;

    /// <summary>The folder that the save is written to, for messages.</summary>
    public string? SaveFolder => Path.GetDirectoryName(file.Path);

    public void SaveLocal()
    {
        if (dataStore.PlayerData is not { } data)
            return;

        var failed = false;
        try
        {
            // Restarted with the stamp, or a failed write would count this stretch of play twice.
            data.TotalPlayTime = dataStore.TimeSpentInGame;
            dataStore.ResetTimer();
            data.SerializedAt = UtcNow;
            data.Inventory = inventoryPersistence.ExportPersistentData();

            file.Write(data);
            inventoryLoader?.SaveInventories();
            logger.ZLogInformation($"Local save saved");
        }
        catch (Exception exception)
        {
            logger.ZLogError(exception, $"Local save failed!");
            failed = true;
        }

        // Told before a failure that came after it, since it is what explains the new game.
        if (file.SetAsideAs is { } name)
            setAside.Value ??= new SetAsideSave(name, isStartingOverAnOlderVersion);
        isFailingToSave.Value = failed;
    }

    public void LoseEquipmentIfInGame(PlayerData data)
    {
        if (!data.Progression.CurrentlyInGame)
            return;

        logger.ZLogInformation($"Losing all inventory equipment because player was in game");
        inventoryLoader?.LoseEquipment();
        data.Progression.CurrentlyInGame = false;
    }

    public async Task AutoSave(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Wait.Seconds(SaveFrequency, token);
            SaveLocal();
        }
    }

    /// <summary>
    /// No save, a damaged one or one of an older version starts a new player. Any other fault stops the start before anything
    /// is written, since the save may well be good.
    /// </summary>
    /// <returns>The save to play on, and whether it is a new one.</returns>
    /// <exception cref="UnreadableSaveException"/>
    private async Task<(PlayerData Data, bool FirstLoad)> Restore()
    {
        try
        {
            var stored = await LoadLocalSave();
            var data = stored ?? PlayerDataDefaults.CreateEmptySave(UtcNow);
            PlayerDataDefaults.ValidateSave(data, UtcNow);
            inventoryPersistence.LoadPersistentData(data.Inventory);
            inventoryLoader?.LoseAllEquipment();
            return (data, stored is null);
        }
        catch (Exception exception) when (exception is not (UnreadableSaveException or OperationCanceledException))
        {
            logger.ZLogError(exception, $"Unable to load local player save.");
            throw new UnreadableSaveException(file.Path, exception);
        }
    }

    /// <summary>
    /// The stored save if it can be played on. Otherwise the new player's first write sets aside whatever file is there
    /// by then.
    /// </summary>
    /// <exception cref="UnreadableSaveException"/>
    private async Task<PlayerData?> LoadLocalSave()
    {
        try
        {
            if (await ReadLocalSave() is not { } bytes)
                logger.ZLogInformation($"Local save file not found, creating new.");
            else if (SaveCodec.Decode(bytes) is { } data && Accept(data))
                return data;
        }
        catch (MessagePackSerializationException exception)
        {
            logger.ZLogError(exception, $"Unable to deserialize local player save, creating new.");
        }

        file.StartOver();
        return null;
    }

    /// <summary>
    /// A read that fails may work a moment later, so it is tried again for about a second. So is a read that finds no save
    /// where an earlier run has been, since a sync tool or a virus scanner may hide the file for a moment; a new player
    /// starts at once.
    /// </summary>
    /// <returns>None when no try found a save.</returns>
    /// <exception cref="UnreadableSaveException">The last try failed.</exception>
    private async Task<byte[]?> ReadLocalSave()
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var bytes = file.Read();
                if (bytes is not null || !history.ShowsEarlierRun || attempt == ReadAttempts)
                    return bytes;
            }
            catch (Exception exception) when (exception.IsStorageFailure())
            {
                if (attempt == ReadAttempts)
                    throw new UnreadableSaveException(file.Path, exception);

                logger.ZLogWarning(exception, $"Unable to read local player save, trying again.");
            }

            await Wait.UnscaledSeconds(ReadRetrySeconds);
        }
    }

    private bool Accept(PlayerData data)
    {
        if (!inventoryPersistence.CanLoad(data.Inventory))
            throw new MessagePackSerializationException("The saved inventory asks for too many containers or slots.");

        logger.ZLogInformation($"Local save loaded");
        if (!IsObsoleteSave(data))
            return true;

        isStartingOverAnOlderVersion = true;
        var (version, current) = (data.Version, PlayerData.CurrentVersion);
        logger.ZLogInformation(
            $"Local save version {version:@save-version} is older than current version {current:@current-save-version}; creating new save.");
        return false;
    }

    private void OnPause(ApplicationPausedSignal signal)
    {
        if (signal.Paused)
        {
            SaveLocal();
            dataStore.StopTimer();
        }
        else
        {
            dataStore.StartTimer();
        }
    }
}
