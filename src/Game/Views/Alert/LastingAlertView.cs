using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Alert;

/// <summary>
/// Shows the <see cref="LastingAlerts"/> in its scene, over every other screen, one at a time. Since it stays until it is
/// closed, the screens beneath leave it a band along the bottom of the screen while it shows, so that it covers none of
/// their controls on any screen.
/// </summary>
public sealed class LastingAlertView : Component
{
    [Inject] private LastingAlerts alerts = null!;
    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;

    private bool leavesBand;

    /// <summary>Docked to the bottom of its canvas, <see cref="Clearance"/> above the edge.</summary>
    public required SceneObject Panel { get; init; }

    public required Label Text { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>In canvas units, the room that it keeps from the screens beneath and from the screen's edge.</summary>
    public float Clearance { get; init; }

    protected override void OnStart()
    {
        CloseButton.Clicked.Subscribe(_ => Close()).AddTo(this);
        alerts.Shown.Subscribe(Show).AddTo(this);
    }

    // Late, so that the screens beneath are set out anew before anything is drawn in the frame that showed it. Told each
    // frame, since another scene's banner that goes gives the band back.
    protected override void OnLateUpdate()
    {
        if (Panel.Active)
        {
            Panel.Widget.RebuildLayout();
            LeaveBand(Panel.Widget.Size.Y + 2 * Clearance);
        }
        else if (leavesBand)
        {
            LeaveBand(0);
        }
    }

    protected override void OnDisable()
    {
        if (leavesBand)
            LeaveBand(0);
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

    private void LeaveBand(float height)
    {
        leavesBand = height > 0;
        CanvasSystem.Current.LeaveBand(Panel.GetInParents<Canvas>()?.SortOrder ?? 0, height);
    }
}
