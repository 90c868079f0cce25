/*
 * Plays out two trigger zones by moving a player in and out of them: the extraction point with its
 * countdown, and the zone that starts the helicopter rotors. The player spawns inside the zone at
 * the origin, and x = 9 is well outside its radius of 2. The extraction test reads its results
 * from the store it registers before spawning the pad.
 */
using Engine.Physics;
using Game.Logic.Extraction;

namespace Tests.Game.Logic.Extraction;

public sealed class ExtractionPointTriggerTests : FightTest
{
    private readonly SphereCollider zone = new() { Radius = 2, IsTrigger = true };

    [Theory]
    [InlineData(false, ExtractorState.Extracted)]
    [InlineData(true, ExtractorState.Open)]
    public void A_point_opens_after_its_countdown_and_takes_whoever_is_or_comes_inside(bool leaves, ExtractorState afterCountdown)
    {
        var store = new ExtractionStore();
        UseServices(builder =>
        {
            builder.Instance(store);
            builder.Scoped<ExtractionService>();
        });
        Spawn(new SceneObject("Pad", zone, new ExtractionPointTrigger { Setup = new(TimeToExtract: 5, TimeToPrepare: 3) }));
        var player = SpawnPlayer();

        Run(2.5f);
        (store.State.Value, store.Timer.Value.TotalSeconds).ShouldBe((ExtractorState.Opening, 2));
        // Leaving during the countdown does not stop it: the point still opens, but waits for
        // someone to come in.
        player.Transform.Position = new Vector3(leaves ? 9 : 0, 0, 0);
        Run(1.7f);
        store.State.Value.ShouldBe(afterCountdown);

        // Coming back extracts at once. For the player who stayed, this changes nothing.
        player.Transform.Position = Vector3.Zero;
        Run(0.1f);
        store.State.Value.ShouldBe(ExtractorState.Extracted);
    }

    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 10)]
    public void Rotors_go_on_gaining_speed_after_the_player_has_left_only_if_they_start_once(bool once, float degreesPerFrame)
    {
        var rotor = Spawn(new SceneObject("Rotor")).Transform;
        Spawn(new SceneObject("Zone", zone,
            new HelicopterRotorsStartZone { StartZoneTrigger = zone, RotorY = rotor, StartOnlyOnce = once }));
        var player = SpawnPlayer();
        Run(4);
        // After 4 s inside, the rotor spends 5 s without the player. Starting once, it ends at 20
        // degrees per frame, otherwise at 10.
        player.Transform.Position = new Vector3(9, 0, 0);
        Run(5);

        // Taken one frame apart, so the angle between the two rotations is the speed per frame.
        var before = rotor.Rotation;
        Step();
        before.AngleTo(rotor.Rotation).ShouldBe(degreesPerFrame, 0.2f);
    }
}
