/*
 * Checks two scene helpers: ObjectAlphaDisappearing, which fades scenery while the player is
 * inside its volume, and RoomCameraConfiner, which hands the camera its first room. Both tests
 * build a small scene and let the loop run before reading the result.
 */
using ActionKit.Cameras;
using Engine.Physics;
using Engine.Rendering;
using Game.Tools;

namespace Tests.Game.Tools;

public sealed class SceneHelperTests : FightTest
{
    [Fact]
    public void Scenery_fades_for_the_player_alone_and_comes_back_from_where_it_had_got_to()
    {
        // The two renderers differ only in material, so the sign shows that a "Plain" one is left
        // out of the fade.
        var (roof, sign) = (new Glow(Color.White, 1), new Glow(Color.White, 1) { Material = new Material("Plain") });
        var volume = new SphereCollider { Radius = 2, IsTrigger = true };
        Spawn(new SceneObject("Hut", volume, roof, sign, new ObjectAlphaDisappearing { VolumeCollider = volume }));
        float Alpha(Renderer renderer) => renderer.GetColor(Material.SecondColor).A;

        SpawnNpc(1, 0);
        Run(0.2f);
        Alpha(roof).ShouldBe(1);

        var player = SpawnPlayer(-1, 0);
        Run(0.25f);
        Alpha(roof).ShouldBe(0.5f, 0.1f);
        Alpha(sign).ShouldBe(1);

        player.Transform.Position = new Vector3(10, 0, 0);
        // Half faded after 0.25 seconds, the roof needs about 0.25 to return. A fade-in that began
        // again from 0 would need about 0.5 and miss this limit.
        Run(0.32f);
        Alpha(roof).ShouldBe(1);
    }

    [Fact]
    public void The_camera_is_confined_to_the_first_room()
    {
        var confiner = new CameraConfiner { Enabled = false };
        var room = Spawn(new BoxCollider { IsTrigger = true });
        // The confiner and the room both start switched off, so the check below proves that the
        // helper turned them on.
        room.Object.Active = false;

        Spawn(new SceneObject("Camera", confiner, new RoomCameraConfiner { Confiner = confiner, RoomBounds = [room] }));
        Step();

        (confiner.Enabled, confiner.Volume, room.Object.Active).ShouldBe((true, room, true));
    }
}
