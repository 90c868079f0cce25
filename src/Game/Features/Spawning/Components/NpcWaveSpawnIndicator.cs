/*
 * Keeps only the length and end time of the current countdown, and works out the fill and the
 * popup from them in every update. The wave number changes separately, when a wave has spawned, so
 * it lags behind the countdown.
 */
using Engine.UI;
using Game.Features.Spawning.Signals;
using Vorlo.Core.Extensions;

namespace Game.Features.Spawning.Components;

/// <summary>The countdown to the next wave, and the number of the last one that spawned.</summary>
public sealed class NpcWaveSpawnIndicator : Component
{
    private const float PopupLeadTimeSeconds = 5;

    [Inject] private ISubscriber<NpcWaveCountdownStartedSignal> countdownStarted = null!;
    [Inject] private ISubscriber<SpawnNpcWaveSignal> waveSpawned = null!;

    /// <summary>
    /// Zero until the first countdown, which makes the remaining time zero or less and keeps the
    /// bar empty and the popup hidden.
    /// </summary>
    private float duration;
    private float endsAt;

    public required Label WaveNumberText { get; init; }
    public required Image WaveCooldownFill { get; init; }
    public required SceneObject IncomingWavePopupRoot { get; init; }

    protected override void OnCreate() => ShowCountdown();

    protected override void OnStart()
    {
        countdownStarted.Subscribe(OnCountdownStarted).AddTo(this);
        waveSpawned.Subscribe(wave => WaveNumberText.Text = $"{wave.Id}").AddTo(this);
    }

    protected override void OnUpdate() => ShowCountdown();

    private void OnCountdownStarted(NpcWaveCountdownStartedSignal wave)
    {
        (duration, endsAt) = (wave.DurationSeconds, Frame.Time + wave.DurationSeconds);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // The cap keeps rounding in the time sum from pushing the fill above 1. With 20 seconds in
        // all and 5 left, the fill is 0.25 and the popup appears.
        var remaining = Math.Min(duration, endsAt - Frame.Time);
        WaveCooldownFill.FillAmount = remaining > 0 ? remaining / duration : 0;
        IncomingWavePopupRoot.TrySetActive(remaining is > 0 and <= PopupLeadTimeSeconds);
    }
}
