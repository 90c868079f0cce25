using Engine.Rendering;
using Engine.UI;

namespace Game.Tools;

internal static class CanvasProjection
{
    /// <summary>Where on the canvas a point of the world is seen; nowhere without a camera.</summary>
    public static Vector2? Project(this Canvas canvas, Camera? camera, Vector3 point, bool hideBehindCamera) =>
        camera?.WorldToScreen(point) is { } screen && (screen.Z > 0 || !hideBehindCamera)
            ? canvas.Widget.ScreenToLocal(screen.AsVector2())
            : null;
}
