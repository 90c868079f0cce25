/*
 * Alerts arrive through the subscribed signal or by a direct OnAlert call on Instance, the view
 * that was enabled last. Each is logged and handed to Play, which resets the banner, lifts it by
 * 100 while its text fades for 2 seconds, and then hides it. A view that lacks a part disables
 * itself on start instead of subscribing.
 */
using Core.Diagnostics;
using Engine;
using Engine.Tweens;
using Engine.UI;
using Game.Views.Alert.Signals;
using Vorlo.Core.Extensions;

namespace Game.Views.Alert;

/// <summary>Shows the newest alert as a banner that rises and fades.</summary>
public sealed class GameAlertView : Component
{
    private const float Rise = 100;
    private const float Seconds = 2;

    [Inject] private ISubscriber<AlertSignal> alertSignal = null!;
    [Inject] private ILogger<GameAlertView> logger = null!;

    private readonly LatestFlow playback = new();

    /// <summary>
    /// The static reference would otherwise outlive the game loop that its view belonged to.
    /// </summary>
    static GameAlertView() => GameLoop.ResetOnShutdown(() => Instance = null);

    public static GameAlertView? Instance { get; private set; }

    public Label? Text { get; init; }

    public SceneObject? AlertPanel { get; init; }

    public Color DefaultColor { get; init; } = Color.White;

    public Color ErrorColor { get; init; } = Color.White;

    public void OnAlert(AlertSignal alert)
    {
        logger.ZLogInformation($"Alert {alert.Message:@message} {alert.IsError:@isError}");
        playback.Run(token => Play(alert, token));
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnStart()
    {
        if (FindParts() is null)
            Enabled = false;
        else
            alertSignal.Subscribe(OnAlert).AddTo(this);
    }

    protected override void OnDisable()
    {
        playback.Cancel();
        // A cancelled Play does not reach its own last line, so the panel is hidden here as well.
        AlertPanel.TrySetActive(false);
        // Another view may have been enabled since and taken over Instance; clearing it regardless
        // would cut that one off.
        if (Instance == this)
            Instance = null;
    }

    private async Task Play(AlertSignal alert, CancellationToken token)
    {
        // Checked again although OnStart did so, since a caller can reach OnAlert through Instance
        // from OnEnable on, before OnStart has run.
        if (FindParts() is not var (text, panel))
            return;

        panel.Object.Active = true;
        // Position and colour are set for each alert, because the one before leaves the panel
        // raised and the text faded.
        panel.AnchoredPosition = Vector2.Zero;
        text.Color = alert.IsError ? ErrorColor : DefaultColor;
        text.TrySetText(alert.Message);

        // Unscaled, since the windows that raise alerts may have paused the game.
        await Task.WhenAll(
            panel.TweenAnchoredPosition(new Vector2(0, Rise), Seconds, Ease.Linear).Unscaled().WaitAsync(token),
            text.TweenAlpha(0, Seconds).Unscaled().WaitAsync(token));
        panel.Object.TrySetActive(false);
    }

    /// <summary>
    /// Gives null as soon as one part is missing, and logs only the first one found missing.
    /// </summary>
    private (Label Text, Widget Panel)? FindParts()
    {
        if (!logger.IsPresent(Text, $"{nameof(GameAlertView)} requires alert text to be assigned.")
            || !logger.IsPresent(AlertPanel, $"{nameof(GameAlertView)} requires alert panel to be assigned."))
        {
            return null;
        }

        var panel = AlertPanel.Get<Widget>();
        return logger.IsPresent(panel, $"{nameof(GameAlertView)} requires alert panel to be a widget.") ? (Text, panel) : null;
    }
}
