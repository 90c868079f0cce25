using ActionKit.Inventories;
using Engine.Tweens;
using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Game;

/// <summary>Shows the trash being sold and the tasks being ticked off. Neither money nor items change hands.</summary>
public sealed class GameWinWindow : GameSummaryWindow
{
    private const float PunchStrength = 1.1f;
    private const float PunchSeconds = 0.2f;

    private int moneyEarned;

    /// <summary>The layer in which icons fly.</summary>
    public required Widget Overlay { get; init; }

    /// <summary>Fades in on a slot whose item is sold.</summary>
    public required Template ItemSoldPrefab { get; init; }

    protected override void OnCreate()
    {
        SetOpenSoundKey(UiSoundKeys.WinScreenOpen);
        base.OnCreate();
    }

    protected override async Task Summarize(int completedTasks, int totalTasks)
    {
        await AnimateItems(item => item.IsTrash, AnimateTrash);
        await QuestTaskCollectionView.AnimateIsDone();
        await Wait.Seconds(BeatSeconds, DestroyToken);
        QuestCompletedText.Text = $"{completedTasks}/{totalTasks}";
        QuestCompletedText.Transform.PunchScale(PunchStrength, PunchSeconds);
    }

    private async Task AnimateTrash(ItemSlot slot, InventoryItem item)
    {
        // Begun before the marker joins the slot, so that it is spared.
        var fadingOut = Fade(slot.Object, 0);
        var marker = ItemSoldPrefab.Spawn(slot.Object);
        marker.Widget.AnchoredPosition = Vector2.Zero;
        await Task.WhenAll(fadingOut, Fade(marker, 1), MoveCenterToRect(slot.Icon.Widget, MoneyEarnedText.Widget));

        moneyEarned += item.PriceSell * item.Quantity;
        MoneyEarnedText.Text = $"{moneyEarned}";
        SoundPlayer.Play(UiSoundKeys.SellSuccess);
        await MoneyEarnedText.Transform.PunchScale(PunchStrength, PunchSeconds).WaitAsync(DestroyToken);
    }

    private Task MoveCenterToRect(Widget moving, Widget target)
    {
        var (size, from) = (moving.Size, CenterInOverlay(moving));
        moving.Object.SetParent(Overlay.Object);
        moving.Pin(Anchor.Center, size, from);
        return moving.TweenAnchoredPosition(CenterInOverlay(target), FadeSeconds, Ease.InOutSine).WaitAsync(DestroyToken);
    }

    private Vector2 CenterInOverlay(Widget widget) =>
        Overlay.Transform.ToLocal(widget.WorldCenter).AsVector2() - Overlay.Rect.Center;
}
