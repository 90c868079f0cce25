/*
 * Opens and closes a view by switching its canvas, with a sound for each real change. Open and
 * Close both end in SetOpen, which finishes at once, so awaiting them waits for no animation
 * unless a subclass adds one. Until injection, logs and sounds go to silent defaults.
 */
using Core.Diagnostics;
using Engine.UI;
using Microsoft.Extensions.Logging.Abstractions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Core.UI;

/// <summary>A view that is shown by enabling its canvas, and keeps running while it is hidden.</summary>
public abstract class CanvasUIView : Component, IUIView
{
    private ILogger logger = NullLogger.Instance;

    /// <summary>When not set, the nearest canvas at creation.</summary>
    public Canvas? CanvasReference { get; set; }

    public string OpenSoundKey { get; init; } = UiSoundKeys.WindowOpen;

    public string CloseSoundKey { get; init; } = UiSoundKeys.WindowClose;

    /// <summary>
    /// A missing or destroyed canvas counts as closed.
    /// </summary>
    public bool IsOpen => CanvasReference is { IsDestroyed: false, Enabled: true };

    protected IUiSoundPlayer SoundPlayer { get; private set; } = NullUiSoundPlayer.Instance;

    public virtual Task Close() => SetOpen(false);

    public virtual Task Open() => SetOpen(true);

    [Inject]
    protected void InjectCanvasUIViewServices(ILoggerFactory loggerFactory, IUiSoundPlayer? player = null) =>
        (logger, SoundPlayer) = (loggerFactory.CreateLogger<CanvasUIView>(), player ?? NullUiSoundPlayer.Instance);

    protected override void OnCreate() => CanvasReference ??= GetInParents<Canvas>();

    /// <summary>What a close button does.</summary>
    protected Task CloseWithClick()
    {
        // On an open view the closing sound follows this one, because Close plays its own.
        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        return Close();
    }

    private Task SetOpen(bool open)
    {
        // IsOpen is also false for a lost canvas, so without this check Open would try to write to
        // it. The problem is logged and the task still succeeds.
        if (!CanvasReference.IsAlive())
        {
            logger.OncePer(this).ZLogError($"{GetType().Name} cannot change visibility because its Canvas reference is missing.");
        }
        else if (IsOpen != open)
        {
            CanvasReference.Enabled = open;
            SoundPlayer.Play(open ? OpenSoundKey : CloseSoundKey);
        }

        return Task.CompletedTask;
    }
}
