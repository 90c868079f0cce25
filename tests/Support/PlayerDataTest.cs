using Engine.Composition;
using Engine.Messaging;
using Game.Commerce;
using Game.Data.Player.Entities;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using InventorySystem.Runtime;

namespace Tests.Support;

/// <summary>The save, the wallet and the slot inventory, wired as in the game, over a config of the test's own rows.</summary>
public abstract class PlayerDataTest : EngineTest
{
    protected Services Services { get; private set; } = null!;

    protected PlayerData Data => Get<PlayerDataStore>().Loaded;

    /// <summary>What the file holds right now.</summary>
    protected PlayerData Saved => SaveCodec.Decode(Storage.Read(SaveFile.Name))!;

    protected IInventoryModel Inventory => Get<IInventoryModel>();

    /// <summary>
    /// Builds the services and loads the save; the given one, if any, is put on disk first. What is to be there before the
    /// first frame, as the scene is in the game, is spawned in between.
    /// </summary>
    protected void StartGame(
        object[]? rows = null, Action<ScopeBuilder>? more = null, PlayerData? save = null, Action? beforeLoad = null)
    {
        if (save is not null)
            Storage.Write(SaveFile.Name, SaveCodec.Encode(save));

        BuildServices(rows, more);
        beforeLoad?.Invoke();
        Finish(Get<PlayerDataService>().LoadPlayerDataGameStart());
    }

    protected void BuildServices(object[]? rows = null, Action<ScopeBuilder>? more = null) => Services = UseServices(builder =>
    {
        builder.Instance(TestConfig.With(rows ?? [])).As<IItemMetadataProvider>();
        builder.Singleton<PlayerDataService>().AsEntryPoint();
        builder.Singleton<PlayerDataStore>();
        builder.Singleton<CurrencyService>();
        builder.Singleton<PlayerAbilitySetup>();
        builder.Singleton<PlayerAbilityInventoryService>().AsEntryPoint();
        builder.Singleton<InventoryRuntimeStore>().AsEntryPoint();
        more?.Invoke(builder);
    });

    protected T Get<T>() where T : class => Services.Resolve<T>();

    protected void Publish<T>(T message) => Get<IPublisher<T>>().Publish(message);

    /// <summary>A list that collects these messages from now on.</summary>
    protected List<T> Heard<T>()
    {
        List<T> messages = [];
        Get<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }
}
