/*
 * Registers itself with the wave service when it starts, and is then asked whether it serves an
 * NPC id and whether it may spawn now. For each NPC dealt to it, it plays the warning effect,
 * spawns the template and hands the result to the initializer with the wave's health multiplier.
 */
using Core.Diagnostics;
using Game.Features.Environment.Signals;
using Game.Features.Extraction.Services;

namespace Game.Features.Spawning.Components;

/// <summary>A place where the waves bring in NPCs of one kind.</summary>
public sealed class NpcSpawnComponent : Component
{
    /// <summary>
    /// CanSpawn treats any negative id as no door.
    /// </summary>
    public const int NoDoor = -1;

    [Inject] private ISubscriber<DoorUnlockedSignal> doorUnlocked = null!;
    [Inject] private ExtractionStateStore extractionStateStore = null!;
    [Inject] private NpcRuntimeInitializer npcRuntimeInitializer = null!;
    [Inject] private NpcSpawnWaveService spawnWaveService = null!;
    [Inject] private ILogger<NpcSpawnComponent> logger = null!;
    [Inject(Optional = true)] private NpcSpawnEffectService? spawnEffectService = null;

    private bool isDoorOpen;

    public Template? NpcTemplate { get; init; }

    public int NpcId { get; init; }

    /// <summary>The id of the door that must be opened first.</summary>
    public int RequiresOpenDoor { get; init; } = NoDoor;

    /// <summary>Serves the extraction waves only, whatever the door.</summary>
    public bool RequiresExtraction { get; init; }

    public bool IsExtractionSpawner => RequiresExtraction;

    public bool CanSpawn =>
        RequiresExtraction ? extractionStateStore.State.Value is not null : RequiresOpenDoor < 0 || isDoorOpen;

    public bool SupportsNpcId(int npcId) => npcId == NpcId;

    public async Task SpawnNpcAsync(float healthMultiplier, CancellationToken token)
    {
        const string NoEffects = "Unable to show NPC spawn effect because NpcSpawnEffectService was not injected.";
        if (!logger.IsAssigned(NpcTemplate, "spawn NPC", "npcTemplate"))
            return;

        // The effect is optional: without its service the NPC appears at once, with no mark before
        // it.
        if (logger.OncePer(this).IsPresent(spawnEffectService, NoEffects))
            await spawnEffectService.PlayBeforeSpawnAsync(Transform.Position, Transform.Rotation, token);

        // The effect may be skipped without ever looking at the token, so a wave cancelled by now
        // is stopped here, before anything is spawned.
        token.ThrowIfCancellationRequested();
        npcRuntimeInitializer.InitializeSpawnedNpc(NpcTemplate.Spawn(Transform.Position), healthMultiplier);
    }

    protected override void OnStart()
    {
        // The flag only ever turns on, so a later signal for another door cannot close this point
        // again.
        doorUnlocked.Subscribe(door => isDoorOpen |= door.DoorId == RequiresOpenDoor).AddTo(this);
        spawnWaveService.Register(this);
    }
}
