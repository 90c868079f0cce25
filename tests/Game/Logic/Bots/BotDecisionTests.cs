/*
 * Asks brain decisions directly and checks their answers, along with what they read from or leave
 * on the blackboard. BotWith puts the decision in a transition of a state the brain is not in, so
 * it is set up but asked only by the test. That matters for decisions that use up memory when
 * asked. The nested Answer stands in for children of a composite.
 */
using ActionKit.Brains;
using ActionKit.Weapons;
using Game.Features.Enemies.AI;
using Game.Logic.Bots.AI;
using Microsoft.Extensions.Logging;
using static Game.Logic.Bots.AI.AICompositeDecision;

namespace Tests.Game.Logic.Bots;

public sealed class BotDecisionTests : BotTest
{
    // t and f answer, d is disabled, n is missing, and x must never be asked.
    [Theory]
    [InlineData(CompositeModes.And, "tnt", true)]
    [InlineData(CompositeModes.And, "tfx", false)]
    [InlineData(CompositeModes.And, "td", false)]
    [InlineData(CompositeModes.And, "n", false)]
    [InlineData(CompositeModes.Or, "ftx", true)]
    [InlineData(CompositeModes.Or, "fdn", false)]
    public void A_composite_asks_only_as_far_as_it_must(CompositeModes mode, string children, bool expected)
    {
        // "tnt" shows that a missing child is skipped, while "n" shows that a list with nothing
        // but missing children answers no.
        BrainDecision?[] decisions =
            [.. children.Select(kind => kind == 'n' ? null : new Answer(kind) { Enabled = kind != 'd' })];
        new AICompositeDecision().Configure(mode, decisions).Decide().ShouldBe(expected);
    }

    [Fact]
    public void A_hit_is_traced_to_the_player_behind_the_bullet_and_can_be_consumed()
    {
        var decision = new AIDecisionDamagedByPlayer { ConsumeDamageMemory = true };
        var bot = BotWith(new AICompositeDecision().Configure(CompositeModes.And, decision));
        var other = SpawnNpc(9, 9);

        // Damage to another character must leave this bot's memory alone.
        other.Health!.Damage(1, Player.Object);
        Blackboard.WasDamagedRecently().ShouldBeFalse();
        // A hit by an NPC turns the aim to that NPC but does not count as damage by a player.
        bot.Health!.Damage(1, other.Object);
        (decision.Decide(), Blackboard.AimTarget).ShouldBe((false, other.Transform));

        var holder = Player.FindAbility<WeaponHolder>()!;
        holder.Equip(Fighters.Gun(Layers.Enemies));
        holder.StartShooting();
        // Time for a bullet to cover the 6 units to the bot. The first Decide then consumes the
        // memory, so the second, evaluated right after it, says no.
        Run(0.5f);
        (decision.Decide(), decision.Decide(), Blackboard.AimTarget).ShouldBe((true, false, Player.Transform));
    }

    [Fact]
    public void Healing_wants_low_health_a_charge_and_no_cooldown()
    {
        var decision = new AIDecisionShouldHeal();
        var health = BotWith(decision).Health!;
        // The threshold includes 40: 41 is still too healthy.
        health.SetHealth(41);
        decision.Decide().ShouldBeFalse();
        health.SetHealth(40);
        decision.Decide().ShouldBeTrue();

        (Blackboard.TryConsumeHeal(), Blackboard.TryConsumeHeal(), decision.Decide()).ShouldBe((true, false, false));
        // The cooldown is over after 4.1 s and the second charge can be used. After another 4.1 s
        // only the lack of charges can explain the refusal.
        Run(4.1f);
        Blackboard.TryConsumeHeal().ShouldBeTrue();
        Run(4.1f);
        decision.Decide().ShouldBeFalse();
    }

    [Theory]
    [InlineData(0, 0.35f, false)]
    [InlineData(0.7f, 0.35f, false)]
    [InlineData(0.7f, 0.1f, true)]
    public void Sight_needs_room_for_the_whole_sphere(float wallX, float radius, bool isClear)
    {
        // The wall is 1 wide, so at x = 0.7 it starts at 0.2. A sphere of radius 0.35 touches it,
        // one of 0.1 passes.
        Spawn(Arena.Wall(wallX, 3, 1, 1));
        var decision = new AIDecisionSphereLineOfSightToTarget3D { SphereRadius = radius };
        BotWith(decision);
        decision.Decide().ShouldBe(isClear);
    }

    [Fact]
    public void A_decision_that_lacks_its_ability_warns_once_and_says_no()
    {
        var decision = new AIDecisionDashReady();
        // The bot gets no Dash here, since BotWith adds no extra abilities.
        BotWith(decision);
        decision.Decide().ShouldBeFalse();
        ShouldHaveLogged(LogLevel.Warning, "Brain : AIDecisionDashReady requires the Dash ability.");
    }

    private sealed class Answer(char kind) : BrainDecision
    {
        /// <summary>
        /// A disabled child would answer yes if asked, so "td" gives false only because the
        /// composite takes it as a no. Asking x throws and fails the test.
        /// </summary>
        public override bool Decide() => kind == 'x' ? throw new InvalidOperationException() : kind != 'f';
    }
}
