using Game.Logic.Gadgets.Services;
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Setup;
using Game.Logic.Raid.Signals;

namespace Game.Logic.Raid;

public sealed class RaidService(
    IPublisher<RaidStartedSignal> raidStarted,
    RaidDataStore raidDataStore,
    PlayerGadgetRuntimeStore gadgetStore,
    PlayerAbilitySetup abilitySetup)
{
    public void StartRaid()
    {
        gadgetStore.Initialize(abilitySetup);
        raidStarted.Publish(new RaidStartedSignal(new PlayerRaidSetup(abilitySetup), raidDataStore.EnemyData));
    }

    /// <summary>An opponent's base is a single room, so there never is a next one.</summary>
    public bool StartNextRoom() => false;
}
