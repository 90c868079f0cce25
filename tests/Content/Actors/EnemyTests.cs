/*
 * Spawns enemies from the Enemies templates against a test player and checks their behaviour over
 * simulated seconds: waking, attacking, dodging, healing, vanishing, crowding through a door and
 * extracting. RunUntil carries the game to the moment a condition holds, and the checks after it
 * read the state there. Times, distances and health amounts rest on the templates' own numbers, so
 * a change of balance can break these tests.
 */
using ActionKit.Characters;
using ActionKit.Pools;
using ActionKit.Weapons;
using Content.Actors;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Environment.AI;
using Game.Logic.Bots;
using Game.Logic.Bots.Markers;
using Game.Logic.Extraction;
using Microsoft.Extensions.Logging;

namespace Tests.Content.Actors;

public sealed class EnemyTests : FightTest
{
    /// <summary>
    /// Taken from the table itself, so a kind added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> NpcIds => [.. Enemies.ByNpcId.Keys];

    [Theory]
    [MemberData(nameof(NpcIds))]
    public void Each_kind_sleeps_behind_its_gate_then_comes_round_a_wall_and_hurts_a_player_who_stands_still(int npcId)
    {
        // Stands between the enemy at z = 16 and the player at the origin, so the enemy has to go
        // round it.
        Spawn(Arena.Wall(0, 12, 16, 1));
        var player = SpawnPlayer();
        var enemy = Enemies.ByNpcId[npcId].Spawn(new Vector3(0, 0, 16));
        var gate = enemy.GetInChildren<AIDecisionRoomActivationGate>()!;
        gate.Locked = true;
        Run(1);
        enemy.Transform.Position.Z.ShouldBe(16);

        gate.Locked = false;
        RunUntil(() => player.Health!.CurrentHealth < 100, timeout: 15);

        enemy.Object.GetAllInChildren<Collider>(includeInactive: true)
            .Count(part => part.Object.Layer == Layers.Enemies).ShouldBe(1);
        enemy.Object.GetAllInChildren<Weapon>().ShouldAllBe(gun => gun.TriggerMode == TriggerMode.SemiAutomatic);
        Log.ShouldAllBe(entry => entry.Level < LogLevel.Warning);
    }

    [Theory]
    [InlineData(1, "Fight", 30)]
    [InlineData(2, "Mark", 30)]
    [InlineData(3, "Sight", 30)]
    [InlineData(4, "Mark", 30)]
    [InlineData(5, "Shell", 30)]
    [InlineData(12, "Mark", 144)]
    [InlineData(13, "Sight", 144)]
    public void Each_attack_misses_a_player_who_sidesteps_a_moment_after_the_warning(int npcId, string warning, int rate)
    {
        const float reactionTime = 0.35f;

        FrameTime = 1f / rate;
        var player = SpawnPlayer();
        var enemy = Enemies.ByNpcId[npcId].Spawn(new Vector3(0, 0, 12));
        // The player stands still until 0.35 s into the warning state, then sidesteps for 2 s.
        RunUntil(() => enemy.Brain!.CurrentState?.Name == warning);
        Run(reactionTime);

        for (var time = 0f; time < 2; time += FrameTime)
        {
            // Perpendicular to the line to the enemy and worked out anew each frame: an enemy at
            // (0, 0, 12) seen from the origin gives (1, 0, 0).
            var aside = Vector3.Cross(Vector3.UnitY, enemy.Transform.Position - player.Transform.Position).Normalized();
            Steer(aside.X, aside.Z);
            Step();
        }

        player.Health!.CurrentHealth.ShouldBe(100);
    }

    [Fact]
    public void A_gunner_dodges_a_hit_and_heals_once_when_low()
    {
        SpawnPlayer(health: 1e4f);
        var gunner = Enemies.Gunner.Spawn(new Vector3(0, 0, 5));
        Run(0.5f);
        gunner.Health!.Damage(10);
        Run(0.4f);
        gunner.Transform.Position.Length().ShouldBeGreaterThan(7);

        gunner.Health.Damage(60);
        Run(1);
        // The heal has happened by now. After the next hit 55 − 30 = 25 still holds 6 s later, so
        // no second heal came.
        gunner.Health.CurrentHealth.ShouldBe(55);
        gunner.Health.Damage(30);
        Run(6);
        gunner.Health.CurrentHealth.ShouldBe(25);
    }

    [Fact]
    public void A_sniper_is_out_of_harms_way_only_until_it_shows_up_elsewhere()
    {
        SpawnPlayer();
        var sniper = Enemies.Sniper.Spawn(new Vector3(0, 0, 7));
        var look = sniper.Model.Require<ModelRenderer>();
        // The renderer marks the vanishing, and CanTakeDamage has to have changed by the same
        // moment.
        RunUntil(() => !look.Enabled);
        var vanishedAt = sniper.Transform.Position;
        sniper.Health!.CanTakeDamage.ShouldBeFalse();

        RunUntil(() => look.Enabled);
        sniper.Health.CanTakeDamage.ShouldBeTrue();
        sniper.Transform.Position.DistanceTo(vanishedAt).ShouldBeGreaterThanOrEqualTo(3);
    }

    [Fact]
    public void A_crowd_gets_through_a_door_and_leaves_nothing_behind_when_it_dies()
    {
        Spawn(Arena.Wall(-16, 8, 30, 1));
        Spawn(Arena.Wall(16, 8, 30, 1));
        SpawnPlayer(10, -12, health: 1e6f);
        // Kinds 1 to 5 in turn, in four rows of ten: i = 23 is kind 4 at x = −4, z = 16. The walls
        // leave a door from x = −1 to 1.
        var crowd = Enumerable.Range(0, 40)
            .Select(i => Enemies.ByNpcId[i % 5 + 1].Spawn(new Vector3(i % 10 * 2 - 10, 0, 12 + i / 10 * 2))).ToList();

        var waiting = crowd.ToList();
        // RemoveAll is never negative, so the first half is true and only strikes off enemies once
        // they pass z = 7; one that turns back still counts as through.
        RunUntil(() => waiting.RemoveAll(enemy => enemy.Transform.Position.Z < 7) >= 0 && waiting is [], timeout: 25);
        Run(5);
        crowd.ForEach(enemy => enemy.Health!.Kill());
        Run(3);

        // Only the player may be left. Inactive characters count, so dead enemies must be gone and
        // not just hidden.
        Loop.Scenes.FindAll<Character>(includeInactive: true).Count.ShouldBe(1);
        Loop.Scenes.FindAll<Pooled>().ShouldBeEmpty();
    }

    [Fact]
    public void A_director_places_ambushers_that_wait_and_a_runner_that_extracts()
    {
        var player = SpawnPlayer(0, -20);
        Spawn(new AmbushSpot(), new Vector3(-10, 0, 0));
        Spawn(new AmbushSpot(), new Vector3(10, 0, 0));
        Spawn(new BotSpawnPoint(), new Vector3(0, 0, 10));
        Spawn(new ExtractionPointTrigger { Setup = new(1, 1) }, new Vector3(0, 0, 25));
        var bots = Spawn(new SceneObject("Bots"));
        Spawn(new BotDirector { AmbusherTemplate = Enemies.Ambusher, RunnerTemplate = Enemies.Runner, BotsRoot = bots });

        Run(12);
        bots.Children.ToArray().Select(bot => bot.Transform.Position.X).ShouldBe([-10, 10, 0], ignoreOrder: true);
        // The third child is the runner, still active at 12 s and gone by 14 s.
        bots.Children[2].Active.ShouldBeTrue();
        Run(2);
        bots.Children[2].Active.ShouldBeFalse();

        // Puts the player near the ambusher at x = 10, which has to attack from its wait.
        player.Transform.Position = new Vector3(10, 0, -6);
        RunUntil(() => player.Health!.CurrentHealth < 100);
    }
}
