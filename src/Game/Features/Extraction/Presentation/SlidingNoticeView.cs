/*
 * Subscribes to a signal and, on each message, runs one sequence on the notice: slide in, stay,
 * slide out. The resting position is read on creation and is where each slide starts and ends.
 * Derived classes supply the signal type and its name for the log, and can override OnShowing to
 * prepare the content.
 */
using Core.Diagnostics;
using Engine.Tweens;
using Engine.UI;

namespace Game.Features.Extraction.Presentation;

/// <summary>A notice that rests off screen, where it was placed, and slides in for a while on each message.</summary>
public abstract class SlidingNoticeView<TSignal>(string signalName) : Component
{
    [Inject(Optional = true)] private ISubscriber<TSignal>? messages = null;
    [Inject] private ILoggerFactory loggerFactory = null!;

    private Vector2 hiddenPosition;

    public Widget? NoticeRect { get; init; }

    public float ShownAnchoredX { get; init; }

    public float ShowDurationSeconds { get; init; } = 0.45f;

    public float VisibleDurationSeconds { get; init; } = 5;

    public float HideDurationSeconds { get; init; } = 0.3f;

    public Ease ShowEase { get; init; } = Ease.OutBack;

    public Ease HideEase { get; init; } = Ease.InBack;

    public bool UseUnscaledTime { get; init; } = true;

    /// <summary>
    /// Read before any slide has moved the notice; read later, it could capture a position halfway
    /// through.
    /// </summary>
    protected override void OnCreate() => hiddenPosition = NoticeRect?.AnchoredPosition ?? default;

    protected override void OnStart()
    {
        var (logger, name) = (loggerFactory.CreateLogger(GetType()), GetType().Name);
        // Both must be present; otherwise the component switches itself off and never subscribes.
        if (logger.IsPresent(NoticeRect, $"{name} requires its notice rectangle.")
            && logger.IsPresent(messages, $"{name} requires the {signalName} signal."))
        {
            messages.Subscribe(_ => Show(NoticeRect)).AddTo(this);
        }
        else
        {
            Enabled = false;
        }
    }

    protected override void OnDisable() => SnapAway();

    protected virtual void OnShowing() { }

    private void Show(Widget notice)
    {
        // The subscription outlasts a disabled component, so messages can still arrive then.
        if (!IsRunning)
            return;

        OnShowing();
        // Ends a slide that is still running, so a repeated message starts afresh from the resting
        // place instead of two tweens competing.
        SnapAway();
        // Only X changes on the way in. The defaults add up to 0.45 + 5 + 0.3 = 5.75 seconds.
        Tween.Sequence()
            .Append(notice.TweenAnchoredPosition(hiddenPosition with { X = ShownAnchoredX }, ShowDurationSeconds, ShowEase))
            .AppendInterval(VisibleDurationSeconds)
            .Append(notice.TweenAnchoredPosition(hiddenPosition, HideDurationSeconds, HideEase))
            .Unscaled(UseUnscaledTime);
    }

    private void SnapAway()
    {
        NoticeRect?.Object.KillTweens();
        NoticeRect?.AnchoredPosition = hiddenPosition;
    }
}
