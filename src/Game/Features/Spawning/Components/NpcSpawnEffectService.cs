/*
 * Shows a pooled mark where an NPC will appear, holds it for the lead time, then plays the arrival
 * feedback and switches the mark off. The caller awaits PlayBeforeSpawnAsync and spawns
 * afterwards, so the lead time delays the NPC itself.
 */
using System.Diagnostics.CodeAnalysis;
using ActionKit.Feedbacks;
using ActionKit.Pools;
using Core.Diagnostics;

namespace Game.Features.Spawning.Components;

/// <summary>Marks the spot where an NPC is about to appear.</summary>
public sealed class NpcSpawnEffectService : Component
{
    [Inject] private ILogger<NpcSpawnEffectService> logger = null!;

    public Pool? SpawnEffectPooler { get; init; }

    public float SpawnEffectLeadTimeSeconds { get; init; } = 2;

    /// <summary>Plays when the mark has run its course.</summary>
    public FeedbackPlayer? ArrivalFeedback { get; init; }

    public float LeadTimeSeconds => Math.Max(0, SpawnEffectLeadTimeSeconds);

    /// <summary>Completes when the NPC may appear: at once if there is nothing to show.</summary>
    public async Task PlayBeforeSpawnAsync(Vector3 position, Quaternion rotation, CancellationToken token)
    {
        // The lead time is checked first, so with none no mark is taken from the pool.
        if (LeadTimeSeconds <= 0 || !TryPlaySpawnEffect(position, rotation, out var effect))
            return;

        try
        {
            await Wait.Seconds(LeadTimeSeconds, token);
            ArrivalFeedback?.Play(position);
        }
        finally
        {
            // Runs on cancellation too, so the mark does not stay in the scene. The arrival
            // feedback is skipped in that case.
            effect.Active = false;
        }
    }

    public bool TryPlaySpawnEffect(Vector3 position, Quaternion rotation, [NotNullWhen(true)] out SceneObject? effect)
    {
        effect = null;
        if (!logger.OncePer(this).IsAssigned(SpawnEffectPooler, "show NPC spawn effect", "spawnEffectPooler"))
            return false;

        effect = SpawnEffectPooler.Spawn(position, rotation);
        // The pool can come back empty-handed. The caller then goes on without a mark rather than
        // failing the spawn.
        if (effect is null)
        {
            logger.OncePer(this).ZLogError(
                $"Unable to show NPC spawn effect because {SpawnEffectPooler.Object.Name:@pooler-name} did not provide a pooled object.");
        }

        return effect is not null;
    }
}
