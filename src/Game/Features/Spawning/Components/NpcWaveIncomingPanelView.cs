/*
 * Waits out the early part of a wave's countdown, then shows the panel while its bar drains to
 * zero as the wave falls due. Each new countdown, the extraction launch and disabling all go
 * through StopWarning, which cancels the running warning and hides the panel. After the launch,
 * countdowns are ignored.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Features.Extraction.Signals;
using Game.Features.Spawning.Signals;
using Vorlo.Core.Extensions;

namespace Game.Features.Spawning.Components;

/// <summary>A warning whose bar drains over the last seconds before each regular wave.</summary>
public sealed class NpcWaveIncomingPanelView : Component
{
    private const float DefaultWarningDurationSeconds = 5;
    private const float MinDurationSeconds = 0.01f;

    [Inject] private ISubscriber<NpcWaveCountdownStartedSignal> countdownStarted = null!;
    [Inject] private ISubscriber<ExtractionLaunchedSignal> extractionLaunched = null!;

    private readonly LatestFlow warning = new();
    private bool extractionActive;

    public required SceneObject PanelRoot { get; init; }
    public required Image WarningFillImage { get; init; }
    public float WarningDurationSeconds { get; init; } = DefaultWarningDurationSeconds;
    public bool UseUnscaledTime { get; init; }

    protected override void OnCreate() => Hide();

    protected override void OnStart()
    {
        countdownStarted.Subscribe(OnCountdownStarted).AddTo(this);
        extractionLaunched.Subscribe(_ =>
        {
            extractionActive = true;
            StopWarning();
        }).AddTo(this);
    }

    protected override void OnDisable() => StopWarning();

    private void OnCountdownStarted(NpcWaveCountdownStartedSignal wave)
    {
        if (extractionActive || !IsRunning)
            return;

        // Comes before the duration check, so a wave without delay also clears the previous
        // warning.
        StopWarning();
        if (wave.DurationSeconds > 0)
            warning.Run(token => WarnAsync(wave.DurationSeconds, token));
    }

    private async Task WarnAsync(float countdown, CancellationToken token)
    {
        // A countdown of 30 with a warning of 5 waits 25 seconds and drains for 5. A countdown of
        // 3 shows the panel at once and drains for 3.
        var shownFor = Math.Min(countdown, Math.Max(MinDurationSeconds, WarningDurationSeconds));
        if (countdown > shownFor)
            await Wait.Seconds(countdown - shownFor, token);

        // Filled before the panel is shown, because Hide left the bar empty.
        WarningFillImage.FillAmount = 1;
        PanelRoot.Active = true;
        await WarningFillImage.TweenFill(0, shownFor, Ease.Linear).Unscaled(UseUnscaledTime).WaitAsync(token);
        Hide();
    }

    private void StopWarning()
    {
        warning.Cancel();
        Hide();
    }

    private void Hide()
    {
        PanelRoot.TrySetActive(false);
        WarningFillImage.TrySetFill(0);
    }
}
