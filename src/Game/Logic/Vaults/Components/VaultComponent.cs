using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Logic.Vaults.Components;

/// <summary>Marks a vault and keeps its sign turned to the camera. Vaults cannot be drained, so its controls are idle.</summary>
public sealed class VaultComponent : Component
{
    public int VaultId { get; init; }

    public required SceneObject UiRoot { get; init; }

    /// <summary>The main camera unless set.</summary>
    public Camera? UiCamera { get => field ?? Camera.Main; init; }

    public Collider? VaultTrigger { get; init; }

    public SceneObject? WorldUiPanel { get; init; }

    public Label? ResourcesLeft { get; init; }

    public SceneObject? VaultDrainActivePanel { get; init; }

    public SceneObject? VaultDrainInactivePanel { get; init; }

    public SceneObject? VaultDrainFinishedPanel { get; init; }

    public Button? StartButton { get; init; }

    public Button? StopButton { get; init; }

    public Button? PickUpResourcesButton { get; init; }

    public Image? ProgressBar { get; init; }

    protected override void OnUpdate()
    {
        if (UiCamera is { } camera)
            UiRoot.Transform.Rotation = Rotations.Facing(UiRoot.Transform.Position - camera.Transform.Position);
    }
}
