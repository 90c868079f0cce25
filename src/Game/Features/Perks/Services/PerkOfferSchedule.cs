using Vorlo.Core.Extensions;

namespace Game.Features.Perks.Services;

/// <summary>
/// Hands a raid's offer slots to groups: interleaved in proportion to their budgets, evenly spaced with some jitter.
/// </summary>
internal sealed class PerkOfferSchedule(int slotCount)
{
    private readonly HashSet<int> reservedSlots = [];

    /// <summary>Reserves free slots from the first one on for what the groups have left, and tells how many it found.</summary>
    public int Reserve(IEnumerable<PerkGroupBudget> groups, int firstSlot)
    {
        var free = Enumerable.Range(firstSlot, slotCount - firstSlot).Except(reservedSlots).ToList();
        var order = BalancedOrder(groups).Take(free.Count).ToList();
        var spacing = free.Count / (order.Count + 1f);
        var jitter = Math.Max(1, (int)(spacing / 2));
        var untaken = Enumerable.Range(0, free.Count).ToList();

        foreach (var (index, group) in order.Index())
        {
            var target = (int)MathF.Round(spacing * (index + 1)) + Randoms.Gameplay.Next(-jitter, jitter + 1);
            var position = untaken.MinBy(candidate => Math.Abs(candidate - target));
            untaken.Remove(position);
            reservedSlots.Add(free[position]);
            group.Slots.Add(free[position]);
            group.Slots.Sort();
        }

        return order.Count;
    }

    // A smooth weighted round-robin: each group comes as often as its budget, and never in a clump.
    private static IEnumerable<PerkGroupBudget> BalancedOrder(IEnumerable<PerkGroupBudget> groups)
    {
        var states = groups.Where(group => group.Remaining > 0).Select(group => new GroupScheduleState(group)).ToList();
        states.Shuffle();
        var total = states.Sum(state => (long)state.Group.Remaining);

        while (states.Count > 0)
        {
            states.ForEach(state => state.CurrentWeight += state.Group.Remaining);
            var heaviest = states.Max(state => state.CurrentWeight);
            var winner = states.FindAll(state => state.CurrentWeight == heaviest).GetRandom()!;
            winner.CurrentWeight -= total;
            if (--winner.RemainingCount == 0)
                states.Remove(winner);
            yield return winner.Group;
        }
    }

    private sealed class GroupScheduleState(PerkGroupBudget group)
    {
        public PerkGroupBudget Group { get; } = group;

        public int RemainingCount { get; set; } = group.Remaining;

        public long CurrentWeight { get; set; }
    }
}
