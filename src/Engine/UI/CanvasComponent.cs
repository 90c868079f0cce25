namespace Engine.UI;

/// <summary>A component that works with the rectangle of its object.</summary>
public abstract class CanvasComponent : Component
{
    public Widget Widget => field ??= Object.Widget;

    /// <summary>Running, and not below a <see cref="CanvasGroup"/> that forbids interaction.</summary>
    protected bool AcceptsInput
    {
        get
        {
            for (var current = Object; current is not null; current = current.Parent)
            {
                if (current.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning;
        }
    }

    protected override void OnEnable() => Widget.InvalidateLayout();

    /// <summary>The setter of a property that changes how much room the content needs.</summary>
    protected bool Resize<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        if (IsCreated)
            Widget.InvalidateLayout();
        return true;
    }
}
