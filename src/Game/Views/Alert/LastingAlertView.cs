using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Alert;

/// <summary>
/// Shows the <see cref="LastingAlerts"/> in its scene, over every other screen, one at a time. Since it stays until it is
/// closed, it moves up or down from where it rests to the nearest place that leaves every control beneath it free.
/// </summary>
public sealed class LastingAlertView : Component
{
    [Inject] private LastingAlerts alerts = null!;
    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;

    private readonly List<Rect> controls = [];
    private Vector2 restingPosition;

    public required SceneObject Panel { get; init; }

    public required Label Text { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>In canvas units, the room that it keeps from a control and from the screen's edge when it moves.</summary>
    public float Clearance { get; init; }

    protected override void OnStart()
    {
        restingPosition = Panel.Widget.AnchoredPosition;
        CloseButton.Clicked.Subscribe(_ => Close()).AddTo(this);
        alerts.Shown.Subscribe(Show).AddTo(this);
    }

    // Late, so that it follows what the screens beneath showed or moved this frame before anything is drawn.
    protected override void OnLateUpdate()
    {
        if (Panel.Active)
            KeepClear();
    }

    private void Show(string? message)
    {
        if (message is not null)
            Text.Text = message;
        Panel.Active = message is not null;
    }

    private void Close()
    {
        soundPlayer.Play(UiSoundKeys.ButtonClick);
        alerts.Close();
    }

    private void KeepClear()
    {
        var canvases = CanvasSystem.Current;
        canvases.FindControls(Panel.GetInParents<Canvas>()?.SortOrder ?? 0, controls);
        var (widget, scale) = (Panel.Widget, canvases.ScaleFactor);
        var resting = widget.ScreenRect.Moved(0, (restingPosition.Y - widget.AnchoredPosition.Y) * scale);
        var way = NearestClearWay(resting, Clearance * scale, canvases.Area.Height * scale);
        widget.AnchoredPosition = restingPosition + new Vector2(0, way / scale);
    }

    /// <summary>
    /// In pixels: the shortest way up or down, keeping to the screen, of those that cover the fewest controls. A control
    /// as large as the screen, such as a window's surroundings that close it, is covered anywhere and leaves it to the others.
    /// </summary>
    private float NearestClearWay(Rect resting, float margin, float screenHeight)
    {
        var best = (Covered: Covered(resting), Way: 0f);
        foreach (var control in controls)
        {
            var (above, below) = (control.Max.Y + margin - resting.Min.Y, control.Min.Y - margin - resting.Max.Y);
            foreach (var way in (ReadOnlySpan<float>)[above, below])
            {
                var moved = resting.Moved(0, way);
                if (moved.Min.Y < margin || moved.Max.Y > screenHeight - margin)
                    continue;

                var covered = Covered(moved);
                if ((covered, Math.Abs(way)).CompareTo((best.Covered, Math.Abs(best.Way))) < 0)
                    best = (covered, way);
            }
        }

        return best.Way;
    }

    private int Covered(Rect place)
    {
        var count = 0;
        foreach (var control in controls)
            count += place.Overlaps(control) ? 1 : 0;
        return count;
    }
}
