using Engine.Rendering;

namespace ActionKit.Cameras;

/// <summary>Keeps its object turned as the main camera is.</summary>
public sealed class Billboard : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
