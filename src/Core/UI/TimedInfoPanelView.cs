/*
 * Show fills in the message, reveals the panel and sets a deadline, which OnUpdate compares with
 * the game time. Hide undoes all three, and also runs on enabling and disabling so that no old
 * message lingers.
 */
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Vorlo.Extraction.Core.UI;

/// <summary>A message that hides itself after some seconds of game time.</summary>
public sealed class TimedInfoPanelView : Component
{
    public const float DefaultDisplaySeconds = 3;

    private float? hideTime;
    private bool skipNextEnableReset;

    /// <summary>Best a child, though the view's own object works too.</summary>
    public SceneObject? PanelRoot { get; init; }

    public Label? MessageText { get; init; }

    public void Show(string? text, float seconds = DefaultDisplaySeconds)
    {
        // If the panel is this very object and inactive, activating it runs OnEnable, whose Hide
        // would wipe the new message. The flag skips that one reset.
        skipNextEnableReset |= PanelRoot == Object && !Object.Active;
        SetData(new ViewData(text, IsVisible: true));
        // Negative seconds count as zero, which hides the panel at the next update.
        hideTime = Frame.Time + Math.Max(0, seconds);
    }

    public void Hide()
    {
        hideTime = null;
        SetData(new ViewData("", IsVisible: false));
    }

    protected override void OnEnable()
    {
        if (!skipNextEnableReset)
            Hide();
        skipNextEnableReset = false;
    }

    protected override void OnUpdate()
    {
        // Comparing with null gives false, so nothing happens without a deadline.
        if (Frame.Time >= hideTime)
            Hide();
    }

    protected override void OnDisable() => Hide();

    private void SetData(ViewData data)
    {
        MessageText.TrySetText(data.Text);
        PanelRoot.TrySetActive(data.IsVisible);
    }

    public readonly record struct ViewData(string? Text, bool IsVisible);
}
