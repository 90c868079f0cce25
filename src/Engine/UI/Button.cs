using Engine.UI.Pointing;
using R3;

namespace Engine.UI;

/// <summary>Makes its widget clickable. It has no look of its own: skins read its state.</summary>
public sealed class Button : CanvasComponent, IHoverable, IPressable, IClickable
{
    private readonly Subject<Unit> clicked = new();

    /// <summary>Completes when the button is destroyed.</summary>
    public Observable<Unit> Clicked => clicked;

    /// <summary>When false, the button still stops the pointer but does not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get => field && CanBeClicked; private set; }

    public bool IsPressed { get => field && CanBeClicked; private set; }

    public bool CanBeClicked => Interactable && AcceptsInput;

    /// <summary>Does what a click of the player's would do, if anything.</summary>
    public void Click()
    {
        if (CanBeClicked)
            clicked.OnNext(Unit.Default);
    }

    void IHoverable.OnHover(bool isOver) => IsHovered = isOver;

    void IPressable.OnPress(PointerEvent pointer) => IsPressed = true;

    void IPressable.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickable.OnClick(PointerEvent pointer) => Click();

    protected override void OnDisable() => IsHovered = IsPressed = false;

    protected override void OnDestroy() => clicked.OnCompleted();
}
