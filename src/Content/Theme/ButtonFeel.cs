using Engine.Composition;
using Engine.UI.Pointing;
using Vorlo.Extraction.Core.UI.Audio;

namespace Content.Theme;

/// <summary>Lets a button's face swell under the pointer, and sink with a tick when pressed.</summary>
internal sealed class ButtonFeel(Button button, SceneObject face) : Component, IPressable
{
    // In canvas units rather than as a factor, so that wide buttons move no more than small ones.
    private const float HoverGrowth = 4;
    private const float PressGrowth = -5;
    private const float Sharpness = 28;
    private const float Settled = 0.02f;

    [Inject(Optional = true)] private IUiSoundPlayer soundPlayer = NullUiSoundPlayer.Instance;
    private float growth;

    /// <summary>From 0 at rest to 1 under the pointer.</summary>
    public float Hover => Scalar.Clamp01(growth / HoverGrowth);

    void IPressable.OnPress(PointerEvent pointer)
    {
        if (button.CanBeClicked)
            soundPlayer.Play(UiSoundKeys.ButtonPress);
    }

    void IPressable.OnRelease(PointerEvent pointer) { }

    protected override void OnUpdate()
    {
        var wanted = button.IsPressed ? PressGrowth : button.IsHovered ? HoverGrowth : 0;
        if (Math.Abs(growth - wanted) > Settled)
            Grow(float.Lerp(growth, wanted, Scalar.Damping(Sharpness, Frame.UnscaledDeltaTime)));
        else if (growth != wanted)
            Grow(wanted);
    }

    protected override void OnDisable() => Grow(0);

    private void Grow(float units)
    {
        growth = units;
        var size = face.Widget.Size;
        face.Transform.LocalScale = new Vector3(1 + units / Math.Max(1, Math.Max(size.X, size.Y)));
    }
}
