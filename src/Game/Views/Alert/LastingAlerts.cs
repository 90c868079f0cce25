namespace Game.Views.Alert;

/// <summary>
/// The alerts that stay until the player closes them. Each scene's banner shows the one told first, and the next once that is
/// closed or withdrawn, so that two at once are both read.
/// </summary>
public sealed class LastingAlerts : IDisposable
{
    private readonly List<(object Teller, string Text)> waiting = [];
    private readonly ReactiveProperty<string?> shown = new();

    /// <summary>What the player is to read now, or null.</summary>
    public ReadOnlyReactiveProperty<string?> Shown => shown;

    /// <summary>Tells the text in place of any that this teller still has waiting.</summary>
    public void Tell(object teller, string text)
    {
        if (waiting.FindIndex(alert => alert.Teller == teller) is var index and >= 0)
            waiting[index] = (teller, text);
        else
            waiting.Add((teller, text));
        Show();
    }

    /// <summary>What this teller has waiting is no longer so.</summary>
    public void Withdraw(object teller)
    {
        waiting.RemoveAll(alert => alert.Teller == teller);
        Show();
    }

    /// <summary>The player has read the one shown.</summary>
    public void Close()
    {
        if (waiting.Count > 0)
            waiting.RemoveAt(0);
        Show();
    }

    public void Dispose() => shown.Dispose();

    private void Show() => shown.Value = waiting.Count > 0 ? waiting[0].Text : null;
}
