/*
 * Checks that healing is refused without a player or at full health, and that the store publishes
 * health as a fraction of the maximum, which is refreshed on a step.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using Game.Features.CharacterUpgrades.Application;
using Game.Logic.Services;
using Game.Logic.Store;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tests.Game.Logic;

public sealed class PlayerHealthTests : ArenaRaidTest
{
    [Fact]
    public void Healing_needs_a_player_who_is_hurt()
    {
        BootIntoArena();
        var healing = Get<PlayerHealthService>();
        // This service gets a fresh store in which no player was ever set.
        var beforeSpawn = new PlayerHealthService(
            new PlayerStore(), Get<CharacterUpgradeStatCalculator>(), NullLogger<PlayerHealthService>.Instance);

        beforeSpawn.TryRestoreHealth(30, "Medkit").ShouldBe(PlayerHealthRestoreResult.HealthComponentMissing);
        healing.TryRestoreHealth(30, "Medkit").ShouldBe(PlayerHealthRestoreResult.HealthFull);

        Player.Health!.SetHealth(20);
        healing.TryRestoreHealth(30, "Medkit").ShouldBe(PlayerHealthRestoreResult.Success);
        Step();
        // 20 + 30 gives 50 of 100, hence 0.5.
        Get<PlayerStore>().Health.CurrentValue.ShouldBe(0.5f);
    }

    [Fact]
    public void A_maximum_of_zero_reads_as_no_health()
    {
        using var store = new PlayerStore();
        // Dividing 0 by a maximum of 0 would give NaN, so the store has to handle this case
        // separately.
        store.SetPlayer(Spawn(new SceneObject("Husk", new Character(), new Health(maximum: 0))).Require<Character>());

        Step();

        store.Health.CurrentValue.ShouldBe(0);
    }
}
