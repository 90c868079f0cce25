namespace Game.Features.Perks.Services;

/// <summary>How one group of perks stands in a raid.</summary>
internal sealed class PerkGroupBudget(string key, int offerCount)
{
    public string Key => key;

    public int OfferCount => offerCount;

    public int Offered { get; set; }

    public int Remaining => Math.Max(0, offerCount - Offered);

    public bool WasEligible { get; set; }

    public bool IsScheduled { get; set; }

    /// <summary>The offer slots reserved for the group, ascending.</summary>
    public List<int> Slots { get; } = [];

    public int? NextSlot => Offered < Slots.Count ? Slots[Offered] : null;
}
