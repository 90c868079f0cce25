/*
 * Follows one raid in which the insurance set is completed, broken and completed again, reading
 * the objective service after each step. The set converts a death into an extraction only while
 * all its pieces are carried, whereas its announcement is made once per raid.
 */
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Signals;
using Game.Features.Gathering;

namespace Tests.Game.Features.Extraction;

public sealed class InsuranceTests : PrototypeItemsTest
{
    [Fact]
    public void A_full_set_is_announced_once_and_saves_the_loot_but_no_hostages_only_while_it_is_carried()
    {
        StartRaid();
        var objectives = Get<ExtractionObjectiveService>();
        var announcements = Heard<ExtractionInsuranceCompletedSignal>();
        // The call returns 0 for the first rescue, yet the extraction snapshot at the end counts
        // 1.
        objectives.RegisterHostageRescued().ShouldBe(0);

        Insure();
        objectives.BuildDeathSnapshot().ShouldConvertLoot.ShouldBeTrue();
        objectives.BuildDeathSnapshot().AwardedHostageCount.ShouldBe(0);

        // Losing one piece of four withdraws the protection at once.
        Inventory.TryRemoveItem(RuntimeContainers.ContainerInsurance, RuntimeContainers.ItemIdInsurance, 1);
        objectives.ShouldConvertDeathToExtraction().ShouldBeFalse();

        Insure();
        // The second completion must not add another announcement.
        announcements.ShouldBe([new(ItemCount: 4, GoalCount: 4)]);
        objectives.BuildExtractionSnapshot().ShouldBe(new(PlayerExtracted: true, RescuedHostageCount: 1, 4, 4));
    }
}
