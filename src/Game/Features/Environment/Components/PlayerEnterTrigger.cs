/*
 * Watches the entrance colliders and publishes an activation for each contact with a player and,
 * if so configured, an exit when the last contact ends. The contacts are kept as pairs of entrance
 * and player collider, so that overlapping entrances or a player with several colliders do not
 * cause an early exit.
 */
using Engine.Physics;
using Game.Features.Environment.Rooms;

namespace Game.Features.Environment.Components;

/// <summary>Activates a room whenever the player steps into one of its entrances.</summary>
public sealed class PlayerEnterTrigger : RoomActivationSource
{
    [Inject] private ILogger<PlayerEnterTrigger> logger = null!;

    private readonly HashSet<(Collider Entrance, Collider Player)> contacts = [];
    private Transform? lastPlayerTransform;

    public IReadOnlyList<Collider> EntranceColliders { get; init; } = [];

    public bool PublishExitWhenPlayerLeavesAllColliders { get; init; } = true;

    protected override void OnStart()
    {
        if (EntranceColliders.Count == 0)
        {
            logger.LogError("Unable to configure PlayerEnterTrigger because no entrance colliders are assigned.");
            Enabled = false;
        }

        foreach (var entrance in EntranceColliders)
        {
            entrance.Entered.Subscribe(visitor => OnEntered(entrance, visitor)).AddTo(this);
            entrance.Exited.Subscribe(visitor => OnExited(entrance, visitor)).AddTo(this);
        }
    }

    private void OnEntered(Collider entrance, Collider visitor)
    {
        if (visitor.PlayerTransform() is not { } player)
            return;

        contacts.Add((entrance, visitor));
        lastPlayerTransform = player;
        // Published even when the player already touches another entrance. Ignoring repeats is
        // left to RoomController.
        PublishActivated(new RoomActivationContext(player, entrance, Door: null));
    }

    private void OnExited(Collider entrance, Collider visitor)
    {
        // Going from entrance A into an overlapping B and then leaving A still leaves one pair, so
        // no exit is published until B is left too. Other visitors were never added, so Remove
        // returns false for them.
        if (PublishExitWhenPlayerLeavesAllColliders && contacts.Remove((entrance, visitor)) && contacts.Count == 0)
            PublishExited(new RoomActivationContext(lastPlayerTransform, entrance, Door: null));
    }
}
