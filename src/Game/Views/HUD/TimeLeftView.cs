/*
 * Redraws the countdown and switches the urgency objects each time GameTimeLeft gives a new value.
 */
using System.Globalization;
using Engine.UI;
using Game.Logic;

namespace Game.Views.HUD;

public sealed class TimeLeftView : Component
{
    [Inject] private GameLogic gameLogic = null!;

    public required Label TimeLeftText { get; init; }

    /// <summary>Shown in the last minute, and from then on.</summary>
    public IReadOnlyList<SceneObject> UrgencyObjects { get; init; } = [];

    protected override void OnStart() => gameLogic.GameTimeLeft.Subscribe(Show).AddTo(this);

    private void Show(TimeSpan left)
    {
        foreach (var urgency in UrgencyObjects)
            urgency.Active = left.TotalMinutes < 1;
        // Negative time is raised to zero because this format drops the sign: 5 seconds overdue
        // would read 00:05 and seem to count up.
        TimeLeftText.Text = (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
