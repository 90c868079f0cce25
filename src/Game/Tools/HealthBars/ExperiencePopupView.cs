/*
 * Shows an amount of experience as text that grows and fades as its life runs out.
 */
using Engine.UI;

namespace Game.Tools.HealthBars;

public sealed class ExperiencePopupView : FloatingView
{
    private const float StartScale = 0.9f;
    private const float EndScale = 1.1f;

    public required Label Label { get; init; }

    public void SetAmount(int experience) => Label.Text = $"+{experience} XP";

    /// <summary>
    /// Life 0 is scale 0.9 and opaque; 0.5 is scale 1 and half faded.
    /// </summary>
    public void ApplyLifetime(float life) => Fade(life, StartScale, EndScale);
}
