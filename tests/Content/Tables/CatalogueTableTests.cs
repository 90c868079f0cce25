/*
 * Checks the item, gadget and skill tables against ids and rules that code relies on without
 * testing them at run time. The constructor loads the real tables for each test. Several tests
 * look up fixed ids and turn a missing row into null, so that a deleted row fails the comparison
 * instead of throwing.
 */
using Content;
using Engine.Rendering;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Gathering.Data;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;

namespace Tests.Content.Tables;

/// <summary>What the code takes for granted about items, gadgets and skills.</summary>
public sealed class CatalogueTableTests : EngineTest
{
    private readonly ConfigDatabase tables;

    public CatalogueTableTests() => tables = TestConfig.Real().Database;

    [Fact]
    public void Every_icon_exists()
    {
        // The content has to be installed first, since the icons are then loaded through the
        // loop's resources.
        GameContent.Install(Loop);

        // Looks at the rows of all tables by property name, so a new table with an IconPath or
        // MapIconPath column is covered by itself.
        var paths =
            from table in tables.Tables
            from object row in table.Rows
            from column in row.GetType().GetProperties()
            where column.Name is "IconPath" or "MapIconPath"
            select (string?)column.GetValue(row);

        paths.ShouldNotBeEmpty();
        paths.Where(path => Loop.Resources.Load<Sprite>(path) is null).ShouldBeEmpty();
    }

    [Fact]
    public void A_new_player_has_the_reserved_ability_two_skills_and_the_smg()
    {
        tables.GadgetConfigDataTable.Find(1)!.IsWeapon.ShouldBeFalse();
        // These ids must keep their types; swapping two rows fails as surely as removing one,
        // because the order is compared.
        new[] { 12, 17, 32 }.Select(id => tables.GadgetConfigDataTable.Find(id)?.Type)
            .ShouldBe([GadgetId.Emp, GadgetId.Grenade, GadgetId.Smg]);
    }

    [Fact]
    public void Every_gadget_is_a_single_item_of_its_rarity_that_is_kept()
    {
        foreach (var gadget in tables.GadgetConfigDataTable.All)
        {
            // A gadget and its item share one id. The stack size of 1 keeps every copy a separate
            // item, and the main container is where it is kept.
            var item = tables.ItemConfigTable.Find(gadget.Id).ShouldNotBeNull(gadget.ToString());
            (item.Id, item.RarityId, item.MaxStackSize, item.ContainerId)
                .ShouldBe((gadget.Id, gadget.Rarity, 1, ContainerId.Main));
        }
    }

    [Theory]
    [InlineData(GadgetId.Emp)]
    [InlineData(GadgetId.Grenade)]
    [InlineData(GadgetId.Smg)]
    [InlineData(GadgetId.Piercer)]
    public void A_gadget_that_can_be_found_merges_through_five_ever_stronger_rarities(GadgetId type)
    {
        var rows = tables.GadgetConfigDataTable.All.Where(row => row.Type == type).OrderBy(row => row.Rarity).ToList();

        // One row for each rarity is required, so a missing step or a second row of the same
        // rarity fails.
        rows.Select(row => row.Rarity).ShouldBe([1, 2, 3, 4, 5]);
        // Strength is compared as a multiple of the base value: 12 on a base of 10 gives 1.2, and
        // this factor must not fall as the rarity rises.
        rows.Select(row => row.EffectValue / row.BaseEffectValue).ShouldBeInOrder();
        // A gadget with no weight could not be drawn at its rarity.
        rows.ShouldAllBe(row => row.RelativeRarityProbability > 0);
    }

    /// <summary>
    /// The empty name is a real expectation for item 8500: its row must exist with an empty
    /// container, as a missing row gives null, which does not equal "".
    /// </summary>
    [Theory]
    [InlineData("coins", 1001)]
    [InlineData("keys", 2001, 2002, 2003)]
    [InlineData("insurance", 7001)]
    [InlineData("", 8500)]
    public void Raid_items_go_to_their_containers(string container, params int[] ids) =>
        ids.Select(id => tables.ItemConfigTable.Find(id)?.DefaultInventory).ShouldAllBe(found => found == container);

    [Fact]
    public void Health_is_never_stored_and_coins_and_shards_never_fill_a_slot()
    {
        var health = tables.ItemConfigTable.All.Where(item => item.DropType == DropLootType.Health).ToList();
        // Without this line the next check would pass on an empty list.
        health.ShouldNotBeEmpty();
        health.ShouldAllBe(item => item.ContainerId == null);

        int[] plentiful =
            [1001, AbilityUpgradeConstants.SimpleAbilityShardItemId, .. AbilityUpgradeConstants.SpecializedShardItemIds];
        // A missing item gives a null size, and comparing null with a number is false, so absence
        // fails too.
        plentiful.Select(id => tables.ItemConfigTable.Find(id)?.MaxStackSize).ShouldAllBe(size => size >= 100_000);
    }

    [Fact]
    public void Only_kinds_that_can_cast_have_a_skill_and_the_lobby_shows_their_real_figures()
    {
        var skills = tables.SkillConfigTable.All;
        // The list must match exactly: a skill row for any other gadget fails, and so does a
        // second row for one of these four.
        skills.Select(skill => skill.GadgetId)
            .ShouldBe([GadgetId.Emp, GadgetId.Grenade, GadgetId.Shotgun, GadgetId.Drone], ignoreOrder: true);
        tables.DroneSkillConfigTable.TryFindByGadgetId(GadgetId.Drone, out _).ShouldBeTrue();

        // A raid takes only the damage of these two from their upgrade rows.
        foreach (var skill in skills.Where(skill => skill.GadgetId is GadgetId.Emp or GadgetId.Grenade))
        {
            // Radius and reload time must equal the skill's base figures on every upgrade level,
            // otherwise the lobby would show an improvement that a raid does not give.
            tables.AbilityUpgradeConfigTable.FindByAbilityId(skill.GadgetId)
                .ShouldAllBe(row => row.Radius == skill.BaseEffectRadius && row.ReloadTime == skill.BaseCooldownSeconds);
        }

        var emp = skills.Single(skill => skill.GadgetId == GadgetId.Emp);
        emp.BaseRange.ShouldBeLessThanOrEqualTo(emp.BaseEffectRadius);
    }
}
