/*
 * Raises a threat gauge by one step as each wave falls due, timing this itself from the countdown
 * signal. The extraction launch cancels the pending step, fills the gauge and leaves it throbbing
 * until the raid ends by success, death or timeout. Every movement goes through AnimateGauge,
 * which replaces the running tween, and Settle stops all of it.
 */
using Core.Diagnostics;
using Engine.Tweens;
using Engine.UI;
using Game.Features.Extraction.Signals;
using Game.Features.Spawning.Signals;
using Game.Logic.Raid.Signals;
using Vorlo.Core.Extensions;

namespace Game.Features.Spawning.Components;

/// <summary>A gauge that rises with every wave, and throbs at its full while the extraction is held.</summary>
public sealed class NpcThreatLevelIndicator : Component
{
    private const float MinDurationSeconds = 0.01f;

    [Inject] private ISubscriber<NpcWaveCountdownStartedSignal> countdownStarted = null!;
    [Inject] private ISubscriber<ExtractionLaunchedSignal> extractionLaunched = null!;
    [Inject] private ISubscriber<ExtractionSuccessfulSignal> extractionSuccessful = null!;
    [Inject] private ISubscriber<PlayerDiedSignal> playerDied = null!;
    [Inject] private ISubscriber<PlayerTimedOutSignal> playerTimedOut = null!;
    [Inject] private ILogger<NpcThreatLevelIndicator> logger = null!;

    private readonly LatestFlow scheduledWave = new();
    private Tween? fillTween;
    private Tween? pulseTween;
    /// <summary>
    /// Taken once in OnCreate, before any pulse, so that StopPulse can always return to the true
    /// size.
    /// </summary>
    private Vector3 pulseBaseScale = Vector3.One;
    /// <summary>
    /// Where the gauge is heading, not what it shows. Steps build on this, so a wave that lands in
    /// the middle of a tween loses nothing: with steps of 0.1 the third wave aims at 0.3.
    /// </summary>
    private float targetFillAmount;
    private bool extractionActive;

    public Image? ThreatFillImage { get; init; }
    public Label? WaveNumberText { get; init; }

    /// <summary>The gauge itself when there is none.</summary>
    public Transform? PulseTarget { get => field ?? ThreatFillImage?.Transform; init; }

    public float WaveThreatFillStep { get; init; } = 0.1f;
    public float WaveThreatFillDurationSeconds { get; init; } = 1;
    public float ExtractionFillDurationSeconds { get; init; } = 1;
    public float PulseScaleMultiplier { get; init; } = 1.08f;
    public float PulseHalfCycleDurationSeconds { get; init; } = 0.18f;
    public Ease FillEase { get; init; } = Ease.OutCubic;
    public Ease PulseEase { get; init; } = Ease.InOutSine;
    public bool UseUnscaledTime { get; init; } = true;

    protected override void OnCreate()
    {
        ThreatFillImage.TrySetFill(0);
        WaveNumberText.TrySetText("1");
        pulseBaseScale = PulseTarget?.LocalScale ?? Vector3.One;
    }

    protected override void OnStart()
    {
        const string Configure = $"configure {nameof(NpcThreatLevelIndicator)}";
        // The single & checks both, so both missing references are reported in one go.
        Enabled = logger.IsAssigned(ThreatFillImage, Configure, "threat fill image")
                  & logger.IsAssigned(WaveNumberText, Configure, "wave number text");
        if (!Enabled)
            return;

        countdownStarted.Subscribe(OnCountdownStarted).AddTo(this);
        extractionLaunched.Subscribe(_ => OnExtractionLaunched()).AddTo(this);
        extractionSuccessful.Subscribe(_ => OnRaidEnded()).AddTo(this);
        playerDied.Subscribe(_ => OnRaidEnded()).AddTo(this);
        playerTimedOut.Subscribe(_ => OnRaidEnded()).AddTo(this);
    }

    /// <summary>
    /// targetFillAmount is kept, so a later wave goes on from the same level.
    /// </summary>
    protected override void OnDisable() => Settle();

    private void OnCountdownStarted(NpcWaveCountdownStartedSignal wave)
    {
        // Once the extraction is launched, a countdown must not pull the gauge off its full.
        if (!extractionActive && IsRunning)
            scheduledWave.Run(token => AwaitWaveAsync(wave, token));
    }

    /// <summary>
    /// The signal comes when the countdown starts, so the number and the gauge wait here until the
    /// wave is due.
    /// </summary>
    private async Task AwaitWaveAsync(NpcWaveCountdownStartedSignal wave, CancellationToken token)
    {
        if (wave.DurationSeconds > 0)
            await Wait.Seconds(wave.DurationSeconds, token);

        WaveNumberText.TrySetText($"{wave.Id}");
        // The throb ends with the rise. The extraction's call adds no such step, so its throb goes
        // on after the gauge is full.
        AnimateGauge(targetFillAmount + WaveThreatFillStep, WaveThreatFillDurationSeconds)?.OnComplete(StopPulse);
    }

    private void OnExtractionLaunched()
    {
        extractionActive = true;
        scheduledWave.Cancel();
        AnimateGauge(1, ExtractionFillDurationSeconds);
    }

    private void OnRaidEnded()
    {
        extractionActive = false;
        Settle();
    }

    private Tween? AnimateGauge(float target, float seconds)
    {
        if (!logger.IsAssigned(ThreatFillImage, $"animate {nameof(NpcThreatLevelIndicator)}", "threat fill image"))
        {
            Enabled = false;
            // The null makes the caller skip its OnComplete.
            return null;
        }

        fillTween?.Kill();
        StartPulse();
        // Clamped, so waves past a full gauge leave the target at 1 instead of piling up beyond
        // it.
        targetFillAmount = Scalar.Clamp01(target);
        return fillTween = ThreatFillImage.TweenFill(targetFillAmount, Math.Max(MinDurationSeconds, seconds), FillEase)
            .Unscaled(UseUnscaledTime);
    }

    private void StartPulse()
    {
        // Ends the old pulse and restores the scale first, or two tweens would drive the same
        // transform.
        StopPulse();
        pulseTween = PulseTarget?.TweenScale(pulseBaseScale * PulseScaleMultiplier, PulseHalfCycleDurationSeconds, PulseEase)
            .Looping(backAndForth: true)
            .Unscaled(UseUnscaledTime);
    }

    private void StopPulse()
    {
        pulseTween?.Kill();
        // A killed pulse can stop at any size, so the scale is put back by hand.
        PulseTarget?.LocalScale = pulseBaseScale;
    }

    private void Settle()
    {
        scheduledWave.Cancel();
        fillTween?.Kill();
        StopPulse();
    }
}
