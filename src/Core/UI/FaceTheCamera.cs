/*
 * Copies the camera's rotation in each late update, so the object stays parallel to the view
 * instead of turning toward the camera's position.
 */
using Core.Diagnostics;
using Engine.Rendering;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorlo.Extraction.Core.UI;

public sealed class FaceTheCamera : Component
{
    [Inject] private ILogger<FaceTheCamera> logger = NullLogger<FaceTheCamera>.Instance;

    /// <summary>When not set, the main camera.</summary>
    public Transform? CameraTarget { get; set; }

    protected override void OnStart()
    {
        CameraTarget ??= Camera.Main?.Transform;
        // Without any target the component switches itself off.
        Enabled = logger.IsAssigned(CameraTarget, $"configure {nameof(FaceTheCamera)}", "the camera target");
    }

    protected override void OnLateUpdate()
    {
        // If the target is destroyed later, the last rotation stays.
        if (CameraTarget.IsAlive())
            Transform.Rotation = CameraTarget.Rotation;
    }
}
