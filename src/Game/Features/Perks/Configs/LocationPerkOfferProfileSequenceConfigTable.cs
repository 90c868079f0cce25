/*
 * Loads the sequence rows keyed by Id and adds a lookup by location level, built in the
 * constructor.
 */
using Game.Logic.Configs.Tables;

namespace Game.Features.Perks.Configs;

public sealed class LocationPerkOfferProfileSequenceConfigTable : ConfigTable<LocationPerkOfferProfileSequenceConfig>
{
    private readonly RowIndex<LocationPerkOfferProfileSequenceConfig, int> byLocationLevel;

    public LocationPerkOfferProfileSequenceConfigTable(IRowSource source)
        : base(source, "location_perk_offer_profile_sequence_config", row => row.Id)
    {
        // Not a unique index, since a location has a row for each step.
        byLocationLevel = Index(row => row.LocationLevel);
    }

    public IReadOnlyList<LocationPerkOfferProfileSequenceConfig> FindByLocationLevel(int locationLevel) =>
        byLocationLevel.FindAll(locationLevel);
}
