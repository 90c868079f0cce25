using Engine.Tweens;
using Engine.UI;

namespace Core.UI;

public static class LabelAnimations
{
    private const float CountSeconds = 0.2f;

    /// <summary>Counts on unscaled time and punches the label on scaled time. Cancelling stops both.</summary>
    public static Task CountWithPunch(
        this Label label, long from, long to, Func<long, string> format, float punch, CancellationToken token) => Task.WhenAll(
        Tween.Count(from, to, CountSeconds, value => label.Text = format(value), Ease.Linear)
            .Unscaled().On(label.Object).WaitAsync(token),
        label.Transform.PunchScale(punch, CountSeconds).WaitAsync(token));
}
