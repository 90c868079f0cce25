using Engine.Animation;
using Game.Features.Spawning.Signals;

namespace Game.Views.Game;

public sealed class WaveAlertView : Component
{
    public const string Open = "Open";

#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private ISubscriber<NpcWaveCountdownStartedSignal> waveCountdownStarted = null!;
#pragma warning restore IDE0044

    public required Animator UiAnimator { get; init; }

    protected override void OnStart() => waveCountdownStarted.Subscribe(_ => UiAnimator.SetTrigger(Open)).AddTo(this);
}
