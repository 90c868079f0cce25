/*
 * Pits the player's weapons against spawned enemies and checks the outcome against the real
 * configuration. The first test compares a weapon's hits, damage type and aiming range with its
 * level 1 upgrade row. The second keeps a long fight going and measures what it allocates.
 */
using ActionKit.Damage;
using ActionKit.Events;
using ActionKit.Weapons;
using Content.Actors;
using Game.Logic.Gadgets.Services;
using Game.Weapons;

namespace Tests.Content.Actors;

public sealed class PlayerWeaponTests : FightTest
{
    [Theory]
    [InlineData(GadgetId.Smg, false)]
    [InlineData(GadgetId.Piercer, true)]
    public void A_weapon_deals_its_kind_of_damage_as_the_lobby_promises(GadgetId kind, bool pierces)
    {
        PlayerWeapons.Register(Loop.Resources);
        var promised = TestConfig.Real().Database.AbilityUpgradeConfigTable.All
            .First(row => row.AbilityId == kind && row.Level == 1);
        var player = SpawnPlayer(weapon: Loop.Resources.Load<Template>($"Weapons/{kind}"));
        // Both targets stand in one line: the nearer must take the first hit, and the health of
        // the farther shows whether the shot went through.
        var (pointBlank, behind) = (SpawnNpc(0, 0.8f).Health!, SpawnNpc(0, 6).Health!);
        List<DamageTaken> hits = [];
        EventBus.Subscribe<DamageTaken>(hits.Add);

        Run(0.35f);

        hits[0].AffectedHealth.ShouldBe(pointBlank);
        hits[0].DamageCaused.ShouldBe(promised.BaseDamage);
        hits[0].TypedDamages.ShouldHaveSingleItem().Type.ShouldBe(kind.ToDamageType());
        (behind.CurrentHealth < 100).ShouldBe(pierces);
        player.GetInChildren<AutoAim>()!.Range.ShouldBe(promised.Radius);
        player.GetInChildren<AmmoReserve>().ShouldBeNull("the reserve is endless");
    }

    [Fact]
    public void A_fight_with_every_kind_allocates_nothing_once_warm()
    {
        SpawnPlayer(weapon: PlayerWeapons.Smg, health: 1e6f);
        foreach (var (id, template) in Enemies.ByNpcId)
            template.Spawn(new Vector3(id - 8, 0, 7)).Health!.SetHealth(1e6f);
        // The warm-up must come before the measurement, or one-time allocations would be counted;
        // a million health each keeps the fighters alive meanwhile.
        Run(60);

        BytesAllocatedIn(10).ShouldBe(0);
    }
}
