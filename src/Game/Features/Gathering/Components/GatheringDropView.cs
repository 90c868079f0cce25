/*
 * Drives one reusable icon on the canvas: its sprite, place, visibility and info panel. A user
 * prepares it, attaches it to the canvas, activates it and only then sets the item, because
 * enabling clears the contents. Returning it to the pool deactivates it, which stops its tweens
 * and clears it again.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Features.Items.Configs;
using Vorlo.Extraction.Core.UI;

namespace Game.Features.Gathering.Components;

/// <summary>A pooled screen icon: a drop, or what is paid at a door.</summary>
public sealed class GatheringDropView : Component
{
    private int spawnVersion;

    public Image? IconImage { get; init; }
    public CanvasGroup? CanvasGroup { get; init; }
    public TimedInfoPanelView? InfoPanel { get; init; }

    public Widget RootRectTransform => this.Widget;

    public Sprite? CurrentIcon => IconImage?.Sprite;

    /// <summary>What the icon stands for, if it was told: several items share one sprite.</summary>
    public ItemConfig? Item { get; private set; }

    /// <summary>
    /// Tweens are stopped before the placement is reset, otherwise one left from an earlier use
    /// could move the icon again.
    /// </summary>
    public int PrepareForSpawn()
    {
        KillTweens();
        ResetPlacement();
        return ++spawnVersion;
    }

    public bool MatchesSpawnVersion(int version) => version == spawnVersion;

    /// <summary>
    /// The current size is passed back to Pin so that anchoring at the center keeps it. Placement
    /// is reset last, to undo what the new parent and anchor did to it.
    /// </summary>
    public void AttachToCanvas(Widget parent)
    {
        Object.SetParent(parent.Object);
        RootRectTransform.Pin(Anchor.Center, RootRectTransform.SizeDelta);
        ResetPlacement();
    }

    public void ReturnToPool(SceneObject poolParent)
    {
        // Deactivating an active icon runs OnDisable, so tweens and contents are gone before it
        // changes parent.
        Object.Active = false;
        Object.SetParent(poolParent);
        ResetPlacement();
    }

    public void SetItem(ItemConfig item)
    {
        Item = item;
        SetIcon(item.IconSprite);
    }

    public void SetIcon(Sprite? sprite) => IconImage?.Sprite = sprite;

    public void SetScreenPosition(Vector2 position) => RootRectTransform.AnchoredPosition = position;

    public void SetVisible(bool visible)
    {
        // Both pointer flags stay false even for a visible icon, so it doesn't block input to the
        // HUD under it.
        if (CanvasGroup is { } group)
            (group.Alpha, group.Interactable, group.BlocksPointer) = (visible ? 1 : 0, false, false);
    }

    public void ShowInfo(string message, float seconds) => InfoPanel?.Show(message, seconds);

    public void HideInfo() => InfoPanel?.Hide();

    protected override void OnEnable() => Clear();

    protected override void OnDisable()
    {
        KillTweens();
        Clear();
    }

    private void KillTweens()
    {
        // The canvas group can sit on another object, whose tweens have to be stopped separately.
        Object.KillTweens();
        CanvasGroup?.Object.KillTweens();
    }

    private void Clear()
    {
        Item = null;
        SetIcon(null);
        SetVisible(false);
        HideInfo();
    }

    private void ResetPlacement()
    {
        SetScreenPosition(Vector2.Zero);
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }
}
