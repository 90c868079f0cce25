/*
 * A floating damage number that EnemyDamagePopupViewManager fills, places and ages. It switches
 * itself off with an error when it has no label.
 */
using Engine;
using Engine.UI;
using Game.Tools.HealthBars;

namespace Game.Features.DamageDisplay.Presentation;

public sealed class EnemyDamagePopupView : FloatingView
{
    private const float StartScale = 0.92f;
    private const float EndScale = 1.05f;

    public Label? Label { get; init; }

    public void SetText(int damage) => Label?.Text = $"-{damage}";

    /// <summary>
    /// Life is the share of the lifetime that has passed, from 0 at spawn towards 1.
    /// </summary>
    public void ApplyLifetime(float life) => Fade(life, StartScale, EndScale);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Label is not null)
            return;

        EngineConsole.Error("EnemyDamagePopupView requires label.");
        Enabled = false;
    }
}
