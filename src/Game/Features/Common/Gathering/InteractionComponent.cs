/*
 * Runs a countdown in a trigger area and asks its listener what is on offer and what happens at
 * the end. Entering the area starts the countdown, leaving cancels it, and OnUpdate advances it.
 * When it reaches zero the listener is told, and the countdown starts again if there is still
 * something on offer.
 */
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Features.Common.Gathering;

/// <summary>A zone that counts down while the player stands in it. No progress survives a visit.</summary>
public sealed class InteractionComponent : Component
{
    /// <summary>
    /// Null while no countdown runs, which makes OnUpdate stop early.
    /// </summary>
    private (float Left, float Total)? countdown;
    /// <summary>
    /// Starts at a value that no real percentage has, so the first call to ShowProgress writes the
    /// text.
    /// </summary>
    private int shownPercent = -1;

    public required Collider Area { get; init; }

    public required SceneObject UiRoot { get; init; }

    public required PlayerInteractionListener Listener { get; init; }

    public required Label ProgressText { get; init; }

    public IReadOnlyList<Image> RarityImages { get; init; } = [];

    /// <summary>One for each rarity, from common up.</summary>
    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    /// <summary>The share of the countdown that is left; 1 while none runs.</summary>
    public float Remaining { get; private set; } = 1;

    protected override void OnCreate()
    {
        Area.Entered.Tagged(Tags.Player).Subscribe(_ => Restart()).AddTo(this);
        Area.Exited.Tagged(Tags.Player).Subscribe(_ => Cancel()).AddTo(this);
    }

    protected override void OnStart() => ShowProgress(1);

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            UiRoot.Transform.Rotation = camera.Transform.Rotation;
        if (countdown is not var (left, total))
            return;

        left -= Frame.DeltaTime;
        // The pattern above made copies, so the reduced time must be written back.
        countdown = (left, total);
        // With 0.5 of 2 seconds left this shows 25%. Once time has run out it passes 0, which
        // avoids a negative share and a division by a zero total.
        ShowProgress(left > 0 ? left / total : 0);
        if (left > 0)
            return;

        // Told before the restart, so that Restart asks for the offer as it stands after this one
        // was completed.
        Listener.InteractionFinished();
        Restart();
    }

    private void Restart()
    {
        var isAvailable = Listener.GetCurrentVisuals(out var visuals);
        // Panel 0 stands for rarity value 1; with nothing on offer all panels are switched off.
        for (var i = 0; i < RarityPanels.Count; i++)
            RarityPanels[i].Active = isAvailable && (int)visuals.Rarity == i + 1;

        countdown = isAvailable ? (visuals.Time, visuals.Time) : null;
        if (isAvailable)
            ShowProgress(1);
        else
            UiRoot.Active = false;
    }

    private void Cancel()
    {
        countdown = null;
        if (Listener.GetCurrentVisuals(out _))
            ShowProgress(1);
    }

    private void ShowProgress(float remaining)
    {
        Remaining = remaining;
        for (var i = 0; i < RarityImages.Count; i++)
            RarityImages[i].FillAmount = remaining;

        // The text is rebuilt only when the rounded percentage changes, not on each frame.
        var percent = Scalar.RoundToInt(remaining * 100);
        if (percent != shownPercent)
            ProgressText.Text = $"{shownPercent = percent}%";
    }
}
