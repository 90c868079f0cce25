/*
 * Plays feedback, gives the picker what the item holds and then takes the item out of the scene.
 * PickItem calls Effects and Pick, which subclasses can override, and then follows the switches:
 * collider and model go at once, the object and a further target after their delays.
 */
using ActionKit.Feedbacks;
using Engine.Physics;
using Vorlo.Core.Extensions;

namespace Game.Logic.Interactions;

/// <summary>Something that vanishes, with feedback, when it is picked.</summary>
public class InteractionPickableItem : Component
{
    public FeedbackPlayer? PickedFeedbacks { get; init; }

    public bool DisableColliderOnPick { get; init; }

    public bool DisableModelOnPick { get; init; }

    public SceneObject? Model { get; init; }

    public bool DisableObjectOnPick { get; init; } = true;

    public float DisableDelay { get; init; }

    public bool DisableTargetObjectOnPick { get; init; }

    public SceneObject? TargetObjectToDisable { get; init; }

    /// <summary>The wait is given up if this object is deactivated first.</summary>
    public float TargetObjectDisableDelay { get; init; } = 1;

    public virtual void PickItem(SceneObject picker)
    {
        Effects();
        Pick(picker);
        // With a DisableDelay, these two can stop further contact and hide the item while the
        // object itself is still active.
        if (DisableColliderOnPick)
            Get<Collider>()?.Enabled = false;
        if (DisableModelOnPick)
            Model?.Active = false;
        if (DisableObjectOnPick)
            Deactivate(Object, DisableDelay).Forget();
        if (DisableTargetObjectOnPick && TargetObjectToDisable is { } target)
            Deactivate(target, TargetObjectDisableDelay).Forget();
    }

    protected virtual void Effects() => PickedFeedbacks?.Play(Transform.Position);

    /// <summary>What the picker gets out of it.</summary>
    protected virtual void Pick(SceneObject picker) { }

    /// <summary>
    /// Without a delay the target goes before PickItem returns. Otherwise the wait depends on this
    /// object, so a delayed target must be due sooner than this object's own deactivation.
    /// </summary>
    private async Task Deactivate(SceneObject target, float delay)
    {
        if (delay > 0)
            await Wait.Seconds(delay, Object.ActiveToken);
        target.TrySetActive(false);
    }
}
