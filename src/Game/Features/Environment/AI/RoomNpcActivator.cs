/*
 * Gathers the gates of a room's NPCs on creation and locks them, so that the brains that ask them
 * stay asleep until UnlockGates is called. RoomController makes that call when the room is
 * activated.
 */
using Game.Features.Spawning;

namespace Game.Features.Environment.AI;

/// <summary>Keeps a room's NPCs asleep until it is told to wake them, and prepares them for the raid.</summary>
public sealed class RoomNpcActivator : Component
{
    [Inject] private NpcRuntimeInitializer npcRuntimeInitializer = null!;
    [Inject] private ILogger<RoomNpcActivator> logger = null!;

    private readonly List<AIDecisionRoomActivationGate> resolvedGates = [];

    /// <summary>Gates besides those that <see cref="Npcs"/> carry.</summary>
    public IReadOnlyList<AIDecisionRoomActivationGate> ActivationGates { get; init; } = [];

    public IReadOnlyList<SceneObject> Npcs { get; init; } = [];

    public void UnlockGates() => resolvedGates.ForEach(gate => gate.Locked = false);

    public void LockGates() => resolvedGates.ForEach(gate => gate.Locked = true);

    protected override void OnCreate()
    {
        // Union drops duplicates, so a gate that is listed in ActivationGates and also found under
        // an NPC is held once.
        resolvedGates.AddRange(ActivationGates.Union(Npcs.SelectMany(GatesOf)));
        LockGates();
        if (resolvedGates.Count == 0)
            Enabled = false;
    }

    protected override void OnStart()
    {
        foreach (var npc in Npcs)
            npcRuntimeInitializer.InitializeSceneNpc(npc);
    }

    private List<AIDecisionRoomActivationGate> GatesOf(SceneObject npc)
    {
        // Inactive children are searched too, so that a gate on an object that is switched off at
        // creation is locked as well.
        var gates = npc.GetAllInChildren<AIDecisionRoomActivationGate>(includeInactive: true);
        if (gates.Count == 0)
            logger.ZLogError(
                $"Unable to configure RoomNpcActivator because NPC brain {npc.Name:@npc-brain} has no room activation gate.");
        return gates;
    }
}
