/*
 * Runs single bot actions in a one-state brain and measures their effect on the bot, its weapon or
 * the player. BotDoing places the bot at z = 6 with the player at the origin and steps once, so
 * the actions have already run when a test takes its first reading. Most expected numbers follow
 * from that distance of 6 along the z axis.
 */
using ActionKit.Characters;
using ActionKit.Pools;
using ActionKit.Weapons;
using Engine.Rendering;
using Game.Logic.Bots.AI;
using Game.Logic.Bots.NPC;
using Game.Tools;
using Modes = Game.Logic.Bots.AI.AIActionDashFromAimTarget3D.Modes;

namespace Tests.Game.Logic.Bots;

public sealed class BotActionTests : BotTest
{
    [Fact]
    public void The_aim_error_fades_and_is_drawn_anew_for_another_target()
    {
        var bot = BotDoing([new AIActionAimWeaponAtAimTarget3D { InitialAimErrorDegrees = 40 }]);
        var aim = bot.FindAbility<WeaponHolder>()!.CurrentWeapon!.Aim!;
        // The player lies in direction -Z from the bot, so the angle to that axis is the whole aim
        // error.
        float Error() => aim.Direction.AngleTo(-Vector3.UnitZ);
        var initial = Error();
        initial.ShouldBeInRange(0.1f, 40);

        Run(0.5f);
        // The error shrinks evenly over one second: half is left after 0.5 s and nothing after 1
        // s.
        Error().ShouldBe(initial / 2, 0.1f);
        Run(0.5f);
        Error().ShouldBe(0, 0.01f);

        // A different transform counts as a new target and brings a new error, even though it
        // belongs to the same player.
        Blackboard.AimTarget = Player.Model.Transform;
        Step();
        Error().ShouldBeGreaterThan(0.1f);
    }

    [Theory]
    [InlineData(Modes.TowardsAimTarget, 2)]
    [InlineData(Modes.AwayFromAimTarget, 10)]
    [InlineData(Modes.None, 6)]
    public void A_dash_goes_its_whole_distance_once_per_state(Modes mode, float endsAt)
    {
        // The dash covers 4: 6 - 4 = 2 towards the player, 6 + 4 = 10 away. Three seconds leave
        // time for a second dash, which must not come while the state lasts.
        var bot = BotDoing([new AIActionDashFromAimTarget3D { Mode = mode }], new Dash());
        Run(3);
        bot.Transform.Position.Z.ShouldBe(endsAt, 0.01f);
    }

    [Fact]
    public void Strafing_circles_the_target_within_its_band()
    {
        var bot = BotDoing([new AIActionStrafeAroundAimTarget3D()]);
        var widest = 0f;
        for (var i = 0; i < 40; i++)
        {
            Run(0.25f);
            // The player stands at the origin, so the length of the position is the distance to
            // the target.
            bot.Transform.Position.Length().ShouldBeInRange(2.5f, 6.1f);
            // Measured from +Z, where the bot started. More than 90 degrees shows that it travels
            // round the player and does not just sway.
            widest = Math.Max(widest, bot.Transform.Position.AngleTo(Vector3.UnitZ));
        }

        widest.ShouldBeGreaterThan(90);
    }

    [Fact]
    public void A_wanderer_that_gets_nowhere_picks_another_point_and_rests_on_arrival()
    {
        var bot = BotDoing([new AIWanderingAction()]);
        var (pathfinding, movement) = (bot.FindAbility<Pathfinding>()!, bot.FindAbility<Movement>()!);
        var first = pathfinding.Destination.ShouldNotBeNull();
        // Without speed the bot makes no progress, which is what makes it give up its first point.
        movement.SpeedMultiplier = 0;
        Run(0.7f);
        pathfinding.Destination.ShouldNotBeNull().ShouldNotBe(first);

        movement.SpeedMultiplier = 1;
        RunUntil(() => pathfinding.Destination is null);
        // The rest lasts about a second: no destination after 0.9 s, a new one by 1.1 s.
        Run(0.9f);
        pathfinding.Destination.ShouldBeNull();
        Run(0.2f);
        pathfinding.Destination.ShouldNotBeNull();
    }

    [Theory]
    [InlineData(false, 76)]
    [InlineData(true, 100)]
    public void A_beam_ticks_on_the_first_thing_in_its_way(bool behindWall, float health)
    {
        // At x = 0 the wall crosses the beam. It is centred on z = 3 and 1 deep, so the beam ends
        // at its near face, 3.5. At x = 9 it is out of the way.
        Spawn(Arena.Wall(behindWall ? 0 : 9, 3, 2, 1));
        var line = Spawn(new BeamLine());
        var laser = new AIActionLaserShoot
        {
            LineRenderer = line,
            ObstacleMask = Layers.Obstacles | Layers.Enemies,
            TargetMask = Layers.Player,
            RotationSpeedDegreesPerSecond = 1e5f,
            LaserOrigin = Spawn(new SceneObject("Lens").At(new Vector3(0, 1, 7))).Transform,
        };
        var bot = BotDoing([laser]);
        Run(1);

        Player.Health!.CurrentHealth.ShouldBe(health);
        line.Points[1].Z.ShouldBe(behindWall ? 3.5f : 0.4f, 0.01f);
        // Death must switch off the line and give up the forced orientation, or both would outlast
        // the bot.
        bot.Health!.Kill();
        Step();
        (line.Enabled, bot.FindAbility<Orientation>()!.IsForced).ShouldBe((false, false));
    }

    [Theory]
    [InlineData(3, 70)]
    [InlineData(0, 90)]
    public void A_sniper_fires_one_burst_for_each_entry(int shots, float health)
    {
        // Each hit costs 10, so three shots leave 70. A burst of 0 still fires once and leaves 90.
        // Five seconds would show a second burst.
        BotDoing([new AIActionAimWeaponAtAimTarget3D { InitialAimErrorDegrees = 0 },
            new AIActionSniperShoot { ShotsPerBurst = shots }]);
        Run(5);
        Player.Health!.CurrentHealth.ShouldBe(health);
    }

    [Fact]
    public void A_path_is_shown_only_with_a_marker_and_a_length()
    {
        var pool = Spawn(new Pool
        {
            Template = new("Mark", () =>
            {
                var path = new SceneObject("Path");
                return new SceneObject("", new LeaperMarkComponent { PathTransform = path.Transform }).WithChildren(path);
            }),
        });
        BotDoing([new AIActionLeaperShowPath { Pooler = pool }, new AIActionSniperShowPath(),
            new AIActionSniperShowPath { Pooler = pool }]);
        // Two actions have the pool, yet one mark may be active. Its centre at 13.5 and length of
        // 15 make the path run from the bot at z = 6 to z = 21.
        Step(5);

        var shown = pool.Objects.Where(mark => mark.Active).ShouldHaveSingleItem().Children[0].Transform;
        (shown.Position, shown.LocalScale.Y).ShouldBe((new Vector3(0, 0, 13.5f), 15));
    }
}
