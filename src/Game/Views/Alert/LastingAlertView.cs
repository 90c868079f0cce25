using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Alert;

/// <summary>Shows the <see cref="LastingAlerts"/> in its scene, over every other screen, one at a time.</summary>
public sealed class LastingAlertView : Component
{
    [Inject] private LastingAlerts alerts = null!;
    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;

    public required SceneObject Panel { get; init; }

    public required Label Text { get; init; }

    public required Button CloseButton { get; init; }

    protected override void OnStart()
    {
        CloseButton.Clicked.Subscribe(_ => Close()).AddTo(this);
        alerts.Shown.Subscribe(Show).AddTo(this);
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
}
