/*
 * Clears prototype state across the services when a raid ends, its scene unloads or this object is
 * disposed. Lost loot clears everything, while kept loot ends only the imbue requests and active
 * effects. Several triggers may follow one another, so the clearing methods must bear being called
 * repeatedly.
 */
namespace Game.Features.PrototypeItems.Application;

/// <summary>Ends a raid's prototype state. After a success the items and rewards stay until the result is committed.</summary>
public sealed class PrototypeRunStateResetService(
    PrototypeLootProgressionService progression,
    PrototypeLegendaryImbueService imbues,
    PrototypeItemConversionService conversion,
    PrototypeUniquePerkImbueAdapter uniquePerks,
    PrototypeUtilitySkillAdapter utilities,
    RaidEndings endings) : IInitializable, IDisposable
{
    private readonly SceneDirector scenes = SceneDirector.Current;
    private string sceneName = "";
    private IDisposable? subscription;

    public void Initialize()
    {
        // Remembered so that unloading some other scene doesn't wipe the raid.
        sceneName = scenes.Active.Name;
        scenes.SceneUnloaded += OnSceneUnloaded;
        subscription = endings.Subscribe(onLootKept: ClearAllButLoot, onLootLost: ClearEverything);
    }

    public void Dispose()
    {
        scenes.SceneUnloaded -= OnSceneUnloaded;
        ClearEverything();
        subscription?.Dispose();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name == sceneName)
            ClearEverything();
    }

    private void ClearEverything()
    {
        progression.ClearRunState();
        imbues.ClearRunState();
        conversion.ClearRunState();
        EndEffects();
    }

    /// <summary>
    /// Leaves out progression and conversion: the first stops its drops through its own
    /// subscription, and the second still holds the totals.
    /// </summary>
    private void ClearAllButLoot()
    {
        imbues.ClearRunState();
        EndEffects();
    }

    private void EndEffects()
    {
        uniquePerks.ClearUniquePerks();
        utilities.ClearUtilities();
    }
}
