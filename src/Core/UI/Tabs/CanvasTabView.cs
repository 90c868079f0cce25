/*
 * Shows or hides a tab page by switching its Canvas on and off, without touching the object's own
 * active state. Open and Close both go through SetOpen, whose work is done before it returns a
 * completed task.
 */
using Core.Diagnostics;
using Engine.UI;
using Microsoft.Extensions.Logging.Abstractions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Core.UI.Tabs;

public class CanvasTabView : DirectReferenceTabView
{
    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;
    [Inject] private ILogger<CanvasTabView> logger = NullLogger<CanvasTabView>.Instance;

    public Canvas? UiCanvas { get; init; }

    public string SwitchSoundKey { get; init; } = UiSoundKeys.TabSwitch;

    public string CloseSoundKey { get; init; } = "";

    public override bool IsOpen => UiCanvas is { IsDestroyed: false, Enabled: true };

    public override Task Close() => SetOpen(false);

    public override Task Open() => SetOpen(true);

    /// <summary>
    /// Acts only on a change, so opening an open page plays no sound. With a missing or destroyed
    /// Canvas, the page reads as closed and the task still completes.
    /// </summary>
    private Task SetOpen(bool open)
    {
        if (!UiCanvas.IsAlive())
        {
            logger.OncePer(this).ZLogError($"{GetType().Name} cannot change tabs because its Canvas reference is missing.");
        }
        else if (IsOpen != open)
        {
            UiCanvas.Enabled = open;
            soundPlayer.Play(open ? SwitchSoundKey : CloseSoundKey);
        }

        return Task.CompletedTask;
    }
}
