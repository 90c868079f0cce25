/*
 * Checks a camera's projection in both directions and the choice of the main camera, using one
 * spawned in the constructor on an orbit 28 units from the origin.
 */
using Engine.Rendering;

namespace Tests.Engine.Rendering;

public sealed class CameraTests : EngineTest
{
    private readonly Camera camera;

    public CameraTests()
    {
        var view = Viewpoint.Orbiting(Vector3.Zero, distance: 28, pitch: 56, yaw: 0, fieldOfView: 28, aspect: 1);
        camera = Spawn(new Camera(), view.Position);
        camera.Transform.Rotation = view.Rotation;
    }

    [Fact]
    public void Right_is_right_and_forward_is_up_on_the_screen()
    {
        // The camera looks at the origin, which therefore falls on the centre of a 1280 by 720
        // screen, with its distance of 28 as Z.
        camera.WorldToScreen(Vector3.Zero).DistanceTo(new(640, 360, 28)).ShouldBeLessThan(0.01f);
        // At that depth half the screen height spans 28 * tan(14°), about 6.98 units, so one unit
        // is about 51.6 pixels.
        camera.WorldToScreen(Vector3.UnitX).X.ShouldBe(640 + 360 / (28 * MathF.Tan(float.DegreesToRadians(14))), 0.01f);
        camera.WorldToScreen(Vector3.UnitZ).Y.ShouldBeGreaterThan(360);
        // This point lies behind the camera, which shows as a negative depth.
        camera.WorldToViewport(new(0, 60, -40)).Z.ShouldBeLessThan(0);
    }

    [Fact]
    public void Screen_points_lead_back_to_the_world_at_any_window_size()
    {
        Loop.ScreenSize = new(1000, 900);
        var point = new Vector3(-4, 1, 3);

        var screen = camera.WorldToScreen(point);

        camera.ScreenToWorld(screen).DistanceTo(point).ShouldBeLessThan(0.001f);
        camera.ScreenToGround(screen.AsVector2(), height: 1).ShouldNotBeNull().DistanceTo(point).ShouldBeLessThan(0.001f);
    }

    [Fact]
    public void The_newest_running_camera_is_the_main_one()
    {
        var second = Spawn(new Camera());
        Camera.Main.ShouldBe(second);

        second.Object.Destroy();
        Camera.Main.ShouldBe(camera);
    }
}
