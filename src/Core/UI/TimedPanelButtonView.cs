/*
 * A click shows the panel and sets a deadline on unscaled time, at which OnUpdate hides it.
 * Enabled instances share a static list, through which a view with ShowOnlyOne finds the others to
 * hide. OnStart subscribes to the button only once both references are known to be there, and
 * otherwise disables the component.
 */
using Core.Diagnostics;
using Engine.UI;
using Microsoft.Extensions.Logging.Abstractions;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Vorlo.Extraction.Core.UI;

/// <summary>A button that shows a panel for some seconds of real time.</summary>
public sealed class TimedPanelButtonView : Component
{
    private const string Configure = $"configure {nameof(TimedPanelButtonView)}";

    private static readonly List<TimedPanelButtonView> EnabledViews = [];

    [Inject] private ILogger<TimedPanelButtonView> logger = NullLogger<TimedPanelButtonView>.Instance;
    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;
    private float? hideAtTime;

    public Button? Button { get; init; }

    public SceneObject? PanelRoot { get; init; }

    public float DisplaySeconds { get; init; } = 3;

    /// <summary>Showing this panel hides the others that have this set.</summary>
    public bool ShowOnlyOne { get; init; }

    protected override void OnEnable() => EnabledViews.Add(this);

    protected override void OnStart()
    {
        // The single & runs both checks, so that one missing reference does not keep the other
        // from being reported.
        Enabled = logger.IsAssigned(Button, Configure, "the button") & logger.IsAssigned(PanelRoot, Configure, "the panel root");
        if (!Enabled)
            return;

        Button!.Clicked.Subscribe(_ => ShowPanel()).AddTo(this);
        HidePanel();
    }

    protected override void OnUpdate()
    {
        if (Frame.UnscaledTime >= hideAtTime)
            HidePanel();
    }

    protected override void OnDisable()
    {
        EnabledViews.Remove(this);
        HidePanel();
    }

    private void ShowPanel()
    {
        // A duration of zero or less keeps the panel hidden, plays no sound and leaves the other
        // panels alone.
        if (DisplaySeconds <= 0)
        {
            HidePanel();
            return;
        }

        // FindAll makes a new list, so a view that gets disabled while panels are being hidden can
        // leave EnabledViews without breaking the loop.
        if (ShowOnlyOne)
            EnabledViews.FindAll(view => view != this && view.ShowOnlyOne).ForEach(view => view.HidePanel());

        PanelRoot.TrySetActive(true);
        // Another click restarts the time: with 3 seconds, clicks at 10 and 12 hide the panel at
        // 15.
        hideAtTime = Frame.UnscaledTime + DisplaySeconds;
        soundPlayer.Play(UiSoundKeys.ButtonClick);
    }

    private void HidePanel()
    {
        hideAtTime = null;
        PanelRoot.TrySetActive(false);
    }
}
