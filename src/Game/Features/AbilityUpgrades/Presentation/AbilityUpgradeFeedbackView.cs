/*
 * Shows the effect panel for a short moment and then the result panel, which stays until it is
 * hidden. Play and Hide share flowId: each call raises it, and a waiting Play goes on only if the
 * number is still its own.
 */
using Core.UI;
using Engine.Rendering;
using Engine.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.AbilityUpgrades.Presentation;

/// <summary>Celebrates a bought level: a flash, then a panel with the new damage.</summary>
public sealed class AbilityUpgradeFeedbackView : Component
{
    private const float UpgradeFeedbackFxSeconds = 0.01f;

    [Inject] private IUiSoundPlayer soundPlayer = null!;
    /// <summary>
    /// If Play takes number 1 and Hide raises it to 2 during the wait, the first run finds 1
    /// against 2 and leaves the panels alone.
    /// </summary>
    private int flowId;

    public required SceneObject FxPanel { get; init; }

    public required SceneObject ResultPanel { get; init; }

    public required Button CloseButton { get; init; }

    public required Label DamageText { get; init; }

    public required Image IconImage { get; init; }

    /// <summary>The game time from which the effect's animation counts.</summary>
    public float EffectStartTime { get; private set; }

    public async Task Play(Sprite? icon, float damage)
    {
        var run = ++flowId;
        IconImage.ShowIconOrPlaceholder(icon);
        DamageText.Text = $"{damage:0.#}";
        EffectStartTime = Frame.Time;
        (FxPanel.Active, ResultPanel.Active) = (true, false);

        // Unscaled time lets the wait end even when the game is paused through its time scale; the
        // token ends it when the view is destroyed.
        await Wait.UnscaledSeconds(UpgradeFeedbackFxSeconds, DestroyToken);
        if (run == flowId)
            (FxPanel.Active, ResultPanel.Active) = (false, true);
    }

    public void Hide()
    {
        // Without this step a Play still waiting would open the result panel after it was hidden.
        flowId++;
        FxPanel.Active = ResultPanel.Active = false;
    }

    protected override void OnCreate() => CloseButton.Clicked.Subscribe(_ =>
    {
        soundPlayer.Play(UiSoundKeys.ButtonClick);
        Hide();
    }).AddTo(this);

    /// <summary>
    /// Disabling the view also cancels a running flow, so no panel is left open for the next time
    /// it is enabled.
    /// </summary>
    protected override void OnDisable() => Hide();
}
