/*
 * Draws 1000 times from weights of 3, the default and 0; about 750 for 'a' means that the default
 * weight counts as 1, since 3 / (3 + 1) = 0.75.
 */
using ActionKit.Loot;

namespace Tests.ActionKit.Loot;

public sealed class WeightedTableTests : EngineTest
{
    [Fact]
    public void Draws_follow_the_weights_and_never_give_a_weightless_entry()
    {
        var table = new WeightedTable<WeightedEntry<char>, char>
        {
            Entries = [new() { Loot = 'a', Weight = 3 }, new() { Loot = 'b' }, new() { Loot = 'x', Weight = 0 }],
        };

        var drawn = Enumerable.Range(0, 1000).Select(_ => table.Draw()!.Loot).ToList();

        drawn.ShouldNotContain('x');
        drawn.Count(loot => loot == 'a').ShouldBeInRange(700, 800);
    }
}
