/*
 * Passes a health value and its range to a progress bar, either jumping to it or animating.
 */
using ActionKit.Displays;

namespace Game.Tools.HealthBars;

public sealed class HealthBarView : FloatingView
{
    public required ProgressBar ProgressBar { get; init; }

    public void UpdateValue(float current, float minimum, float maximum, bool bump, bool instant)
    {
        // Set before the value, so that it already holds for this change.
        ProgressBar.BumpsOnChange = bump;
        if (instant)
            ProgressBar.SetAtOnce(current, minimum, maximum);
        else
            ProgressBar.AnimateTo(current, minimum, maximum);
    }
}
