using Engine.UI;

namespace Game.Tools.HealthBars;

/// <summary>A pooled widget that a manager keeps over a point of the world, on a canvas that all of them share.</summary>
public abstract class FloatingView : Component
{
    private CanvasGroup Group => field ??= Object.GetOrAdd<CanvasGroup>();

    public bool IsVisible { get; private set; }

    protected float Opacity
    {
        get;
        set
        {
            field = value;
            SetVisible(IsVisible);
        }
    } = 1;

    public void SetVisible(bool visible) => (IsVisible, Group.Alpha) = (visible, visible ? Opacity : 0);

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

    protected override void OnCreate()
    {
        Group.Interactable = Group.BlocksPointer = false;
        SetVisible(false);
    }
}
