/*
 * Checks how raw input becomes button states frame by frame, and how stick movement is turned by
 * the camera.
 */
using ActionKit.Cameras;
using ActionKit.Controls;
using ActionKit.Events;
using Engine.Physics;
using Engine.Rendering;

namespace Tests.ActionKit.Controls;

public sealed class InputManagerTests : FightTest
{
    [Fact]
    public void A_tap_within_one_frame_is_seen_down_and_then_up()
    {
        // Both calls come before the first Step, yet each state gets a frame of its own: Down,
        // then Up, then Off.
        Controls.Interact.Press();
        Controls.Interact.Release();
        foreach (var state in (ButtonState[])[ButtonState.Down, ButtonState.Up, ButtonState.Off])
        {
            Controls.Interact.State.ShouldBe(state);
            Step();
        }
    }

    [Fact]
    public void Up_on_the_stick_leads_away_from_a_turned_camera_which_follows_as_far_as_its_confiner()
    {
        // The box is 20 wide around x = 0, so the camera gets no further than x = 10, while z = 5
        // lies inside.
        var confiner =
            new CameraConfiner { Volume = Spawn(new BoxCollider { Size = new Vector3(20, 100, 100), IsTrigger = true }) };
        var camera = Spawn(new SceneObject("Camera", new Camera(), new FollowCamera { Yaw = 90 }, confiner));
        var controls = Spawn(new InputManager { RotateByCamera = true });
        var player = SpawnPlayer(20, 5);
        EventBus.Raise(new CameraTargetChosen(player));
        EventBus.Raise(new CameraFollowStarted());

        // With the camera at yaw 90, stick up means +X, so the player leaves x = 20 and passes 30.
        controls.SetMovement(Vector2.UnitY);
        Run(2);

        player.Transform.Position.X.ShouldBeGreaterThan(30);
        camera.Transform.Position.X.ShouldBe(10, 0.01f);
        camera.Transform.Position.Z.ShouldBe(5, 0.01f);
    }
}
