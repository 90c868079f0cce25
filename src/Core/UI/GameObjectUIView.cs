using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Core.UI;

/// <summary>A view that is shown by activating its object. Overrides of the two operations end by awaiting these.</summary>
public abstract class GameObjectUIView : Component, IUIView
{
    public string OpenSoundKey { get; set; } = UiSoundKeys.WindowOpen;

    public string CloseSoundKey { get; init; } = UiSoundKeys.WindowClose;

    public bool IsOpen => Object.IsActiveInHierarchy;

    protected IUiSoundPlayer SoundPlayer { get; private set; } = NullUiSoundPlayer.Instance;

    public virtual Task Close() => SetOpen(false);

    public virtual Task Open() => SetOpen(true);

    [Inject]
    protected void InjectGameObjectUIViewServices(IUiSoundPlayer? player = null) =>
        SoundPlayer = player ?? NullUiSoundPlayer.Instance;

    protected void SetOpenSoundKey(string? key) => OpenSoundKey = key ?? "";

    /// <summary>What a close button does.</summary>
    protected Task CloseWithClick()
    {
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        return Close();
    }

    private Task SetOpen(bool open)
    {
        var wasOpen = IsOpen;
        Object.TrySetActive(open);

        // The key is read only now, because a first activation creates the view, which may then choose its own.
        if (wasOpen != open && IsOpen == open)
            SoundPlayer.Play(open ? OpenSoundKey : CloseSoundKey);
        return Task.CompletedTask;
    }
}
