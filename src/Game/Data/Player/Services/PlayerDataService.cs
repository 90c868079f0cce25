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
    TimeProvider clock,
    ISubscriber<ApplicationPausedSignal> applicationPaused,
    IPublisher<PlayerDataLoadedSignal> playerDataLoaded,
    ILogger<PlayerDataService> logger,
    InventoryLoader? inventoryLoader = null) : IInitializable
{
    private const float SaveFrequency = 5;

    private readonly SaveFile file = new(storage);

    private DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public static bool IsObsoleteSave(PlayerData data) => data.Version < PlayerData.CurrentVersion;

    public void Initialize()
    {
        applicationPaused.Subscribe(OnPause);
        dataStore.StartTimer();
    }

    public Task<PlayerData> LoadPlayerDataGameStart()
    {
        var stored = LoadLocalSave();
        var data = stored ?? PlayerDataDefaults.CreateEmptySave(UtcNow);
        PlayerDataDefaults.ValidateSave(data, UtcNow);
        inventoryPersistence.LoadPersistentData(data.Inventory);
        inventoryLoader?.LoseAllEquipment();

        dataStore.SetData(data);
        SaveLocal();
        playerDataLoaded.Publish(new(data, FirstLoad: stored is null));
        return Task.FromResult(data);
    }

    public void SaveGame() => SaveLocal();

    public void SaveLocal()
    {
        if (dataStore.PlayerData is not { } data)
            return;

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
        }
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

    /// <summary>The stored save if it can be played on. A file that cannot is moved out of the new save's way.</summary>
    private PlayerData? LoadLocalSave()
    {
        try
        {
            if (file.Read() is { } data && Accept(data))
                return data;
        }
        catch (FileNotFoundException)
        {
            logger.ZLogInformation($"Local save file not found, creating new.");
            return null;
        }
        catch (MessagePackSerializationException exception)
        {
            logger.ZLogError(exception, $"Unable to deserialize local player save, creating new.");
        }
        catch (Exception exception)
        {
            logger.ZLogError(exception, $"Unknown error. Creating new local save");
        }

        file.SetAside();
        return null;
    }

    private bool Accept(PlayerData data)
    {
        if (!inventoryPersistence.CanLoad(data.Inventory))
            throw new MessagePackSerializationException("The saved inventory asks for too many containers or slots.");

        logger.ZLogInformation($"Local save loaded");
        if (!IsObsoleteSave(data))
            return true;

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
