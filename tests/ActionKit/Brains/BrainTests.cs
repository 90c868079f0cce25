/*
 * Runs a two-state brain on an NPC, recording each Enter as "+name" and each Exit as "-name" to
 * check their order, and checks that a bad transition target fails at build time.
 */
using ActionKit.Brains;
using static ActionKit.Brains.BrainTransition;

namespace Tests.ActionKit.Brains;

public sealed class BrainTests : FightTest
{
    [Fact]
    public void A_stun_ends_the_state_and_the_brain_starts_over_afterwards()
    {
        List<string> steps = [];
        var npc = SpawnNpc(0, 0, brain: new BrainBuilder()
            .State("Warn", [new Note("warn", steps)], After(0.5f, "Attack"))
            .State("Attack", [new Note("attack", steps)]));
        Run(1);

        // Warn gave way to Attack at 0.5 s. The stun exits Attack, and 0.9 s later, still inside
        // it, no state has been entered.
        npc.Stun(1);
        Run(0.9f);
        steps.ShouldBe(["+warn", "-warn", "+attack", "-attack"]);
        Run(0.2f);
        steps[^1].ShouldBe("+warn");
    }

    [Fact]
    public void A_transition_to_an_unknown_state_is_refused_when_the_brain_is_built() =>
        Should.Throw<InvalidOperationException>(() => new BrainBuilder().State("Wait", [], After(1, "Chsae")).Build());

    private sealed class Note(string name, List<string> steps) : BrainAction
    {
        public override void Enter() => steps.Add($"+{name}");

        public override void Exit() => steps.Add($"-{name}");
    }
}
