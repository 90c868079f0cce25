/*
 * Picks markers by shuffling the scene's set and taking the first few, then spawns one bot at
 * each. OnStart or an outside call enters SpawnBots, which runs the same generic step for
 * ambushers and then runners. Nothing records earlier spawns, so another call adds a further full
 * set.
 */
using Engine;
using Game.Logic.Bots.Markers;

namespace Game.Logic.Bots;

/// <summary>Spawns ambushers and runners at markers of the scene, no two at the same one.</summary>
public sealed class BotDirector : Component
{
    public Template? AmbusherTemplate { get; init; }

    public Template? RunnerTemplate { get; init; }

    public int AmbusherCount { get; init; } = 3;

    public int RunnerCount { get; init; } = 1;

    public SceneObject? BotsRoot { get; init; }

    public bool UseMarkerRotation { get; init; } = true;

    public bool AddRandomYaw { get; init; } = true;

    public bool SpawnOnStart { get; init; } = true;

    public void SpawnBots()
    {
        SpawnAtMarkers<AmbushSpot>(AmbusherTemplate, AmbusherCount);
        SpawnAtMarkers<BotSpawnPoint>(RunnerTemplate, RunnerCount);
    }

    protected override void OnStart()
    {
        if (SpawnOnStart)
            SpawnBots();
    }

    private void SpawnAtMarkers<TMarker>(Template? template, int count) where TMarker : Component
    {
        if (template is null || count <= 0)
            return;

        TMarker[] markers = [.. SceneDirector.Current.FindAll<TMarker>()];
        if (markers is [])
            EngineConsole.Warning(
                $"{Object.Name} : {nameof(BotDirector)} couldn't find any {typeof(TMarker).Name} markers in the scene.");

        Randoms.Gameplay.Shuffle(markers);
        // The liveness check runs just before each spawn, so a marker that dies during the loop is
        // passed over. Its place isn't refilled: with 3 wanted and one gone, 2 bots appear.
        foreach (var marker in markers.Take(count).Where(marker => marker.IsAlive()))
        {
            var bot = template.Spawn(marker.Transform.Position, ResolveSpawnRotation(marker.Transform));
            if (BotsRoot is not null)
                bot.SetParent(BotsRoot, keepWorldPlacement: true);
        }
    }

    private Quaternion ResolveSpawnRotation(Transform marker)
    {
        var rotation = UseMarkerRotation ? marker.Rotation : Quaternion.Identity;
        // The random yaw covers the full circle, so with both options on the marker's heading no
        // longer decides where the bot faces.
        return AddRandomYaw ? rotation * Rotations.Yaw(Randoms.Gameplay.Range(0, 360)) : rotation;
    }
}
