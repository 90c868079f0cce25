/*
 * Checks how prototype items turn into coins and shards: by hand during the raid, through the
 * extraction plan, and what is left after each kind of ending. The constructor starts a raid for
 * each test case, as xUnit creates a new instance every time. Tests place items with Put, act
 * through Interaction, Conversion or a published signal, and then compare the items, the coins and
 * the reward snapshot.
 */
using Game.Features.Extraction.Signals;
using Game.Features.PrototypeItems.Application;
using Game.Features.Skills.Services;
using Game.Logic.Gadgets.Services;
using Game.Logic.Raid.Signals;
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Game.Features.PrototypeItems;

public sealed class ConversionTests : PrototypeItemsTest
{
    public ConversionTests() => StartRaid();

    private PrototypeItemConversionService Conversion => Get<PrototypeItemConversionService>();

    private PlayerSkillService Skills => Get<PlayerSkillService>();

    /// <summary>
    /// Each level above the first adds 20% of the base count: 5 at level 3 gives 5 * 1.4 = 7, and 1
    /// at level 3 gives 1.4, rounded up to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 3, 2)]
    [InlineData(5, 2, 6)]
    [InlineData(5, 3, 7)]
    [InlineData(10, 4, 16)]
    public void Each_level_adds_a_fifth_to_the_shards_rounded_up(int baseCount, int level, int shards) =>
        PrototypeItemConfigMapper.CalculateScaledRewardCount(baseCount, level).ShouldBe(shards);

    [Fact]
    public void Converting_pays_coins_at_once_and_counts_shards_but_only_once_per_item()
    {
        var item = Put(Grenade + 1, 0, 0);

        // The coin payment is random between 5 and 10. Coins is read after the conversion has run,
        // so the snapshot is compared with what was really paid.
        Interaction.TryConvert(item).RewardSnapshot.ShouldBe(new(8001, 3, 5, 10, Coins));
        Interaction.TryConvert(item).Message.ShouldBe("Prototype item 1 is missing.");

        Coins.ShouldBeInRange(5, 10);
        Items.ShouldBeEmpty();
    }

    [Fact]
    public void The_extraction_preview_changes_nothing_and_its_commit_takes_the_items_without_paying()
    {
        var (first, second) = (Put(Barrel, 0, 0, Bag), Put(Grenade, 0, 0));
        Interaction.TryConvert(Put(Barrel, 5, 0));
        // Noted after the manual conversion, so that any coins paid by the commit would show as a
        // difference.
        var coins = Coins;

        var preview = Conversion.BuildExtractionPreview();
        preview.ItemConversions.Select(entry => entry.Item.InstanceId).ShouldBe([first, second]);
        (preview.RewardSnapshot.RewardItemQuantity, Items.Count()).ShouldBe((2, 2));

        // The commit takes the two planned items and also resets the running reward, while the
        // coins stay as they were.
        Conversion.CommitExtractionPlan(preview.ItemConversions);
        (Items.Count(), Coins, Conversion.GetRewardSnapshot()).ShouldBe((0, coins, PrototypeInventoryRewardSnapshot.Empty));
    }

    [Theory]
    [InlineData("extraction", true)]
    [InlineData("insured death", true)]
    [InlineData("death", false)]
    [InlineData("time-out", false)]
    public void The_ending_decides_whether_the_loot_stays_and_nothing_converts_afterwards(string ending, bool isKept)
    {
        // Earns 2 shards before the ending, so the test covers both the item in the grid and the
        // rewards already counted.
        Interaction.TryConvert(Put(Barrel, 5, 4));
        var item = MergeLegendary(Grenade, row: 0);
        // Both deaths publish the same signal below, so the insurance alone makes the difference
        // between keeping and losing the loot.
        if (ending == "insured death")
            Insure();
        Skills.ActiveSkills.ShouldHaveSingleItem().GadgetId.ShouldBe(GadgetId.Grenade);

        if (ending == "extraction")
            Publish(new ExtractionSuccessfulSignal());
        else if (ending == "time-out")
            Publish(new PlayerTimedOutSignal());
        else
            Publish(new PlayerDiedSignal());

        Imbues.ActiveRequest.ShouldBeNull();
        // After any of the endings the item can be neither converted nor moved, even where the
        // loot is kept.
        Interaction.TryConvert(item).FailureReason.ShouldBe(GridInventoryFailureReason.OperationNotAllowed);
        Interaction.TryDrop(item, Bag, new(0, 0)).FailureReason.ShouldBe(GridInventoryFailureReason.OperationNotAllowed);
        (Items.Count(), Conversion.GetRewardSnapshot().RewardItemQuantity).ShouldBe(isKept ? (1, 2) : (0, 0));
        Skills.ActiveSkills.ShouldBeEmpty();
    }
}
