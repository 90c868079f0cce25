/*
 * Moves a spike part between a sunken and a raised height when the player enters a trigger.
 * OnStart sinks the part and subscribes; each accepted entry runs Activate, which shows the
 * warning effects, raises, holds and lowers the spikes. The activated flag keeps cycles from
 * overlapping, and the component's destroy token ends a running one.
 */
using ActionKit.Damage;
using Engine.Physics;
using Engine.Tweens;
using Game.Logic.Spawners;

namespace Game.Logic.Traps;

/// <summary>Spikes that warn, rise and sink again when the player steps on them. Armed from the first wave on.</summary>
public sealed class SpikeTrapComponent : Component
{
    [Inject(Optional = true)] private SpawnerStateStore? spawnerStateStore = null;

    private bool activated;

    public required DamageArea DamageOnTouch { get; init; }

    public required Transform MovablePart { get; init; }

    public required SceneObject Effects { get; init; }

    public required Collider TriggerCollider { get; init; }

    public SpikeTrapConfig Config { get; init; } = new();

    public async Task Activate(CancellationToken token)
    {
        // Set before the first wait, so further entries are ignored for the whole cycle, 1.5 + 0.7
        // + 2 + 1 = 5.2 seconds by default. Activate does not check the flag itself; the
        // subscription does.
        activated = true;
        Effects.Active = true;
        await Wait.Seconds(Config.DelayBeforeUp, token);
        Effects.Active = false;

        await MoveSpikes(0, Config.DurationMoveUp, token);
        await Wait.Seconds(Config.DurationUp, token);
        await MoveSpikes(-Config.MoveDistance, Config.DurationMoveDown, token);
        activated = false;
        // Clears the recorded hits, so the next rise can hurt the same target again.
        DamageOnTouch.ForgetHits();
    }

    protected override void OnStart()
    {
        // Without a store there is no wave to wait for, so the trap stays where it was placed and
        // never subscribes.
        if (spawnerStateStore is null)
            return;

        MovablePart.LocalPosition = new Vector3(0, -Config.MoveDistance, 0);
        // An entry that the filter drops is not replayed; the player has to enter again.
        TriggerCollider.Entered.Tagged(Tags.Player)
            .Where(_ => spawnerStateStore.HasStarted && !activated)
            .Subscribe(_ => Activate(DestroyToken).Forget())
            .AddTo(this);
    }

    /// <summary>
    /// Changes the height alone. 0 is raised and -MoveDistance is sunken, so with the default
    /// distance of 0 the spikes do not move.
    /// </summary>
    private Task MoveSpikes(float height, float seconds, CancellationToken token) =>
        MovablePart.TweenLocalPosition(MovablePart.LocalPosition with { Y = height }, seconds, Ease.OutQuad).WaitAsync(token);

    public sealed record SpikeTrapConfig(
        float DelayBeforeUp = 1.5f,
        float MoveDistance = 0,
        float DurationMoveUp = 0.7f,
        float DurationUp = 2,
        float DurationMoveDown = 1);
}
