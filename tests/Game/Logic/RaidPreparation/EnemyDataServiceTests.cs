/*
 * Checks how raid opponents are put together from the configured combos, gadgets and nicknames. A
 * saved counter picks the combo and the level; the combo's two indices select a complexity and a
 * reward setting, whose rarities decide which gadgets are drawn. Start supplies a small
 * configuration in which the drawn gadget is predictable.
 */
using ActionKit.Inventories;
using Game.Commerce;
using Game.Logic.Gadgets.Services;
using Game.Logic.RaidPreparation;
using Game.Logic.RaidPreparation.Data;

namespace Tests.Game.Logic.RaidPreparation;

public sealed class EnemyDataServiceTests : PlayerDataTest
{
    private const ItemRarity Common = ItemRarity.Common;

    private EnemyDataService Service => Get<EnemyDataService>();

    /// <summary>
    /// Both values wrap separately, over three combos and five levels: 23 gives combo 23 % 3 = 2
    /// and level 23 % 5 + 1 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(4, 1, 5)]
    [InlineData(23, 2, 4)]
    public void The_counter_cycles_through_combos_and_levels(int seen, int combo, int level)
    {
        Start(new(0, 0), new(1, 0), new(2, 0));
        Data.Progression.EnemySeenIndex = seen;

        var opponent = Service.GetEnemyData()!;

        (opponent.ComboSettings.ComplexityIndex, opponent.LevelPrefabPath).ShouldBe((combo, $"EnemyLevels/Level_{level}"));
        Data.Progression.EnemySeenIndex.ShouldBe(seen + 1);
    }

    [Fact]
    public void Rewards_come_from_weighted_gadgets_and_the_last_empty_slot_names_the_guaranteed_one()
    {
        Start(new RaidComboSetting(0, 0));

        // The draw is random, so many opponents are checked. Gadget 12 is the one with a weight,
        // hence it fills all five places.
        foreach (var opponent in Enumerable.Range(0, 100).Select(_ => Service.GetEnemyData()!))
        {
            opponent.Items.Currencies.ShouldBe(Enumerable.Repeat(Currency.Gadget(12, 1), 5));
            opponent.LootIndices.OfType<int>().ShouldBeUnique();
            opponent.GuaranteedRewardIndex.ShouldBe(Enumerable.Range(0, 5).LastOrDefault(i => opponent.LootIndices[i] is null));
        }
    }

    /// <summary>
    /// Indices of 9 lie outside the configured lists, and reward 1 asks for an Epic gadget where
    /// the sole weighted one is Common.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "Unable to get complexity by index 9")]
    [InlineData(0, 9, "Unable to get reward by index 9")]
    [InlineData(0, 1, "no gadget of rarity Epic")]
    public void A_broken_combo_yields_no_opponent_and_is_passed_over(int complexity, int reward, string error)
    {
        Start(new(complexity, reward), new(0, 0));

        Service.GetEnemyData().ShouldBeNull();

        ShouldHaveLoggedError(error);
        // The counter moves on after a failure too, so this call reaches the second, valid combo.
        Service.GetEnemyData().ShouldNotBeNull();
    }

    /// <summary>
    /// Names are trimmed, blank lines are skipped and a lone carriage return also ends a line.
    /// </summary>
    [Theory]
    [InlineData("  Ada \r\n\n \rBo", "Ada,Bo")]
    [InlineData(null, "John123")]
    public void Nicknames_are_read_once(string? file, string names)
    {
        Start(new RaidComboSetting(0, 0));
        Loop.Resources.Register(EnemyDataService.NicknamesFileName, () => file);

        var met = Enumerable.Range(0, 20).Select(_ => Finish(Service.GetNextEnemyData(default))!.Name).ToList();

        met.Distinct().ShouldBe(names.Split(','), ignoreOrder: true);
        // Twenty requests log the failure once, so a missing file is not looked up again and the
        // fallback name stays.
        ShouldHaveLoggedError("Unable to load nicknames from nicknames.txt", times: file is null ? 1 : 0);
    }

    private void Start(params RaidComboSetting[] combos) => StartGame(
        [
            new GadgetConfigData { Id = 12, Type = GadgetId.Emp, Rarity = 1, RelativeRarityProbability = 1 },
            new GadgetConfigData { Id = 17, Type = GadgetId.Grenade, Rarity = 1 },
            new GadgetConfigData { Id = 20, Type = GadgetId.Grenade, Rarity = 4 },
        ],
        builder =>
        {
            builder.Singleton<EnemyDataService>();
            builder.Instance(new RaidOpponentSettings
            {
                Combos = combos,
                Complexities = [new(), new(), new()],
                Rewards =
                [
                    new(Common, Common, Common, Common, Common, 9, 0),
                    new(Common, ItemRarity.Epic, Common, Common, Common, 9, 0),
                ],
            });
        });
}
