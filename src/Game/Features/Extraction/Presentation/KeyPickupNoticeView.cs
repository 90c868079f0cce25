/*
 * Slides a notice in on each key pickup, writing its message first.
 */
using Engine.UI;
using Game.Features.Gathering.Signals;

namespace Game.Features.Extraction.Presentation;

public sealed class KeyPickupNoticeView() : SlidingNoticeView<KeyPickedUpSignal>("key pickup")
{
    public Label? NoticeText { get; init; }

    public string NoticeMessage { get; init; } = "Key found. Find the matching door.";

    protected override void OnShowing()
    {
        // A blank message keeps the text the label already has.
        if (!string.IsNullOrWhiteSpace(NoticeMessage))
            NoticeText?.Text = NoticeMessage;
    }
}
