using ActionKit.Damage;
using Game.Logic.Enemies.Signals;
using Game.Logic.Scenarios;
using Game.Logic.Utility;

namespace Game.Logic.Enemies;

/// <summary>Takes out the level's enemies that the scenario does not want, and reports the deaths of the others.</summary>
public sealed class GameEnemyService : Component
{
    [Inject] private IPublisher<EnemyDeathSignal> onEnemyDeath = null!;
    [Inject(Optional = true)] private ScenarioStore? scenarioStore = null;

    public required SceneObject EnemyRoot { get; init; }

    protected override void OnStart()
    {
        var filter = scenarioStore?.CurrentScenario?.NpcSpawnTags;
        foreach (var health in EnemyRoot.GetAllInChildren<Health>())
        {
            if (health.Get<TagComponent>() is { } tagged && filter?.Fits(tagged.Tags) == false)
                health.Object.Active = false;
            else
                health.Died += () => onEnemyDeath.Publish(new EnemyDeathSignal(health.Object.Name));
        }
    }
}
