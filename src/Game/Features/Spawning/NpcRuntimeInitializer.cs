/*
 * Sets up NPCs from two sources, those spawned by waves and those already in the scene, through
 * one shared path. They differ only in the health multiplier: a spawned NPC brings its own, a
 * scene NPC takes the location's.
 */
using ActionKit.Damage;
using Core.Diagnostics;
using Game.Features.Extraction.Application;
using Game.Features.World.Application;
using Game.Tools;

namespace Game.Features.Spawning;

/// <summary>Prepares every NPC of the raid, once: its resistances, its health, and its part in the finale.</summary>
public sealed class NpcRuntimeInitializer(
    DamageResistanceSetup damageResistanceSetup,
    LocationDifficultyRuntimeService difficulty,
    ExtractionEmpSequenceService empSequence,
    ILogger<NpcRuntimeInitializer> logger)
{
    private readonly HashSet<Health> initializedHealths = [];

    public void InitializeSpawnedNpc(SceneObject? root, float healthMultiplier) => InitializeNpc(root, healthMultiplier);

    public void InitializeSceneNpc(SceneObject? root) => InitializeNpc(root, difficulty.NpcHealthMultiplier);

    private void InitializeNpc(SceneObject? root, float healthMultiplier)
    {
        if (!logger.IsPresent(root, "Unable to initialize NPC runtime stats because the NPC root is missing."))
            return;

        if (root.GetInChildren<Health>(includeInactive: true) is not { } health)
        {
            logger.ZLogError($"Unable to initialize NPC {root.Name:@npc-root} because it has no Health component.");
            return;
        }

        // A second pass would scale the health again: 100 at 1.5 would become 150 and then 225.
        if (!initializedHealths.Add(health))
            return;

        health.ResistanceProcessor = damageResistanceSetup.ResistanceProcessor;
        // The maximum is scaled first and the initial health takes the result, so 200 at 1.5 gives
        // 300 for both. The reset that follows brings the current health up to the new maximum. A
        // negative multiplier counts as 0.
        health.InitialHealth = health.MaximumHealth *= Math.Max(0, healthMultiplier);
        health.ResetToMaximum();
        empSequence.RegisterEnemy(health);
    }
}
