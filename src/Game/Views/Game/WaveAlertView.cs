/*
 * Sets the animator's trigger each time a wave countdown starts, whatever the signal carries.
 */
using Engine.Animation;
using Game.Features.Spawning.Signals;

namespace Game.Views.Game;

public sealed class WaveAlertView : Component
{
    /// <summary>
    /// Must match the name of a trigger in UiAnimator.
    /// </summary>
    public const string Open = "Open";

    [Inject] private ISubscriber<NpcWaveCountdownStartedSignal> waveCountdownStarted = null!;

    public required Animator UiAnimator { get; init; }

    protected override void OnStart() => waveCountdownStarted.Subscribe(_ => UiAnimator.SetTrigger(Open)).AddTo(this);
}
