namespace Engine.UI;

/// <summary>
/// Shows the widgets below it, later siblings over earlier ones. Disabling it hides them and keeps the pointer from them,
/// while their components keep running. An outermost canvas fills the screen, unless it is in the world or lies behind a
/// band that <see cref="CanvasSystem.LeaveBand"/> leaves to others.
/// </summary>
public sealed class Canvas : CanvasComponent
{
    /// <summary>Higher is in front. Without one, a canvas is drawn in its place within the canvas around it, or at 0.</summary>
    public int? SortOrder { get; set; }

    /// <summary>
    /// Drawn upright where the main camera sees its object, behind the screen canvases unless it has a sort order. The
    /// widgets below it are measured in canvas units like any others.
    /// </summary>
    public bool IsInWorld { get; init; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => CanvasSystem.Current.ScaleFactor;

    internal bool IsOutermost => Object.Parent?.GetInParents<Canvas>() is null;

    protected override void OnCreate() => CanvasSystem.Current.Add(this);

    protected override void OnEnable()
    {
        FitScreen();
        Get<Transition>()?.Refresh();
    }

    protected override void OnDisable() => Get<Transition>()?.Refresh();

    protected override void OnDestroy() => CanvasSystem.Current.Remove(this);

    internal void FitScreen()
    {
        if (IsOutermost && !IsInWorld)
            Transform.LocalScale = new Vector3(new Vector2(CanvasSystem.Current.RoomOf(this).Scale), 1);
        Widget.FollowParent();
    }
}
