using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI;

namespace Game.Features.Gathering.Components;

/// <summary>A pooled icon on the HUD's canvas: a drop on the floor, or an item in flight.</summary>
public sealed class GatheringDropView : Component
{
    private int spawnVersion;

    public Image? IconImage { get; init; }

    public CanvasGroup? CanvasGroup { get; init; }

    public TimedInfoPanelView? InfoPanel { get; init; }

    public Sprite? CurrentIcon => IconImage?.Sprite;

    /// <summary>Gives the version by which a user can tell later whether the icon is still theirs.</summary>
    public int PrepareForSpawn()
    {
        KillTweens();
        ResetPlacement();
        return ++spawnVersion;
    }

    public bool MatchesSpawnVersion(int version) => version == spawnVersion;

    public void AttachToCanvas(Widget parent)
    {
        Object.SetParent(parent.Object);
        this.Widget.Pin(Anchor.Center, this.Widget.SizeDelta, Vector2.Zero);
        ResetPlacement();
    }

    public void ReturnToPool(SceneObject poolParent)
    {
        if (!this.IsAlive() || !poolParent.IsAlive())
            return;

        Object.Active = false;
        Object.SetParent(poolParent);
        ResetPlacement();
    }

    public void SetIcon(Sprite? icon) => IconImage.TrySetSprite(icon);

    public void SetScreenPosition(Vector2 position) => this.Widget.AnchoredPosition = position;

    public void SetVisible(bool isVisible)
    {
        if (CanvasGroup is not null)
            (CanvasGroup.Alpha, CanvasGroup.Interactable, CanvasGroup.BlocksPointer) = (isVisible ? 1 : 0, false, false);
    }

    public void ShowInfo(string message, float seconds) => InfoPanel?.Show(message, seconds);

    public void HideInfo() => InfoPanel?.Hide();

    protected override void OnEnable() => Blank();

    protected override void OnDisable()
    {
        KillTweens();
        Blank();
    }

    private void Blank()
    {
        SetIcon(null);
        SetVisible(false);
        HideInfo();
    }

    private void KillTweens()
    {
        Object.KillTweens();
        CanvasGroup?.Object.KillTweens();
    }

    private void ResetPlacement()
    {
        SetScreenPosition(Vector2.Zero);
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }
}
