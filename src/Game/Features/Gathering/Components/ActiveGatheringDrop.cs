/*
 * Holds the state of one drop from its spawn until its icon is given back. The drop starts in
 * Spawning, follows an arc to its landing point, waits there for pickup, and is then either flown
 * to the HUD or released. Its owner sets the state and the next attempt time from outside.
 */
using Game.Features.Items.Configs;

namespace Game.Features.Gathering.Components;

internal enum ActiveGatheringDropState
{
    Spawning = 0,
    WaitingPickup = 1,
    FlyingToHud = 2,
    Completed = 3,
}

/// <summary>An icon that is out of its pool.</summary>
internal readonly record struct DropIcon(GatheringDropView View, SceneObject PoolParent)
{
    public void Release() => View.ReturnToPool(PoolParent);
}

internal sealed class ActiveGatheringDrop(ItemConfig item, GatheringDropSpawnRequest request, DropIcon icon)
{
    public ItemConfig ItemConfig => item;
    /// <summary>
    /// The item id is taken from the config, which can be a proxy row with another id than the one
    /// requested.
    /// </summary>
    public GatheringDropReward Reward { get; } = request.Reward with { ItemId = item.Id };
    public DropIcon Icon => icon;
    public GatheringDropView View => icon.View;
    public Vector3 LandingWorldPosition => request.LandingWorldPosition;
    public Vector3 CurrentWorldPosition { get; private set; } = request.SpawnWorldPosition;
    public Vector2 LastProjectedCanvasPosition { get; set; }
    public ActiveGatheringDropState State { get; set; }
    public float NextCollectAttemptAt { get; set; }

    public bool IsReadyForPickup => State == ActiveGatheringDropState.WaitingPickup && Frame.Time >= NextCollectAttemptAt;

    /// <summary>The entry of the drop plan that a prototype drop took at its first pickup, and keeps until it fits.</summary>
    public int? ResolvedPrototypeItemConfigId { get; set; }

    /// <summary>
    /// The added height is zero at both ends and equals the given height halfway: with height 3,
    /// progress 0.25 adds 2.25 and progress 0.5 adds 3.
    /// </summary>
    public void FollowArc(float progress, float height) => CurrentWorldPosition =
        Vector3.Lerp(request.SpawnWorldPosition, LandingWorldPosition, Scalar.Clamp01(progress))
        + Vector3.UnitY * (4 * height * progress * (1 - progress));

    /// <summary>
    /// A drop can be collected in the air, so a late landing must not turn a flying or completed
    /// drop back into one that waits.
    /// </summary>
    public void Land()
    {
        if (State == ActiveGatheringDropState.Spawning)
            State = ActiveGatheringDropState.WaitingPickup;
    }

    public void Release()
    {
        State = ActiveGatheringDropState.Completed;
        icon.Release();
    }
}
