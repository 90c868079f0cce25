using Engine.UI;

namespace Game.Tools.HealthBars;

/// <summary>A pooled widget that a manager keeps over a point of the world, on a canvas that all of them share.</summary>
public abstract class FloatingView : Component
{
    private float opacity = 1;

    private CanvasGroup Group => field ??= Object.GetOrAdd<CanvasGroup>();

    public bool IsVisible { get; private set; }

    public void SetVisible(bool visible) => (IsVisible, Group.Alpha) = (visible, visible ? opacity : 0);

    public void SetScreenPosition(Vector2 position) => Object.Widget.AnchoredPosition = position;

    /// <summary>Shows the widget there, or hides it when there is no such place.</summary>
    public void ShowAt(Vector2? position)
    {
        SetVisible(position is not null);
        if (position is { } place)
            SetScreenPosition(place);
    }

    public void AttachToCanvas(Widget parent)
    {
        Object.SetParent(parent.Object);
        PrepareForSpawn();
    }

    public void PrepareForSpawn()
    {
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        Object.Widget.Pin(Anchor.Center, Object.Widget.Size);
        Object.Active = true;
    }

    /// <summary>Without a parent it waits where it is.</summary>
    public void ReturnToPool(SceneObject? poolParent = null)
    {
        if (IsDestroyed)
            return;

        SetVisible(false);
        Object.Active = false;
        if (poolParent.IsAlive())
            Object.SetParent(poolParent);
    }

    /// <summary>Grows and fades the widget over a life that runs from 0 to 1.</summary>
    protected void Fade(float life, float startScale, float endScale)
    {
        Transform.LocalScale = new Vector3(Scalar.Lerp(startScale, endScale, life));
        opacity = 1 - Scalar.Clamp01(life);
        SetVisible(IsVisible);
    }

    protected override void OnCreate()
    {
        Group.Interactable = Group.BlocksPointer = false;
        SetVisible(false);
    }
}
