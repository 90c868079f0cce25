using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Alert;

/// <summary>
/// Shows the <see cref="SaveFailureAlert"/> in its scene, over every other screen, until the player closes it or a save works.
/// </summary>
public sealed class SaveFailureAlertView : Component
{
    [Inject] private SaveFailureAlert alert = null!;
    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;

    public required SceneObject Panel { get; init; }

    public required Label Text { get; init; }

    public required Button CloseButton { get; init; }

    protected override void OnStart()
    {
        CloseButton.Clicked.Subscribe(_ => Close()).AddTo(this);
        alert.Message.Subscribe(Show).AddTo(this);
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
        alert.Close();
    }
}
