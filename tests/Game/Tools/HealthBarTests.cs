/*
 * Checks the health bars, damage numbers and experience popups that appear over characters in a
 * booted arena. The constructor boots the arena and freezes the player; a test places an enemy
 * with Standing, damages it and reads the visible views with Shown. Time is advanced in short runs
 * on either side of a limit, so the assertions pin down how long a view stays.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using Content.Actors;
using Engine.Rendering;
using Engine.UI;
using Game.Features.DamageDisplay.Presentation;
using Game.Tools.HealthBars;

namespace Tests.Game.Tools;

public sealed class HealthBarTests : ArenaRaidTest
{
    public HealthBarTests()
    {
        BootIntoArena();
        Player.Freeze();
    }

    private HealthBarViewManager Bars => Find<HealthBarViewManager>();

    [Fact]
    public void Every_enemy_shows_a_bar_when_hit_and_all_take_turns_with_the_same_one()
    {
        foreach (var template in Enemies.ByNpcId.Values)
        {
            var enemy = Standing(template.Build().Require<Character>());
            // Setting health is not a hit and must show no bar. It also prepares the sum below:
            // with a maximum of 100, 99 less a hit of 49 leaves 50, which is a fill of 0.5.
            enemy.SetHealth(enemy.MaximumHealth - 1);
            Bars.HasBar(enemy).ShouldBeFalse();

            enemy.Damage(enemy.MaximumHealth / 2 - 1);
            Shown<HealthBarView>(Bars)[^1].ProgressBar.Fill.FillAmount.ShouldBe(0.5f, 0.01f);

            // Destroying the enemy frees its bar for the next one. Without that, each template
            // would need a bar of its own and the final count would exceed 2.
            enemy.Object.Destroy();
        }

        // Inactive bars are counted too, because a pooled bar that waits for reuse is hidden.
        Bars.Object.GetAllInChildren<HealthBarView>(includeInactive: true).Count.ShouldBe(2, "the player's and one more");
    }

    [Fact]
    public void An_enemys_bar_goes_after_a_while_or_at_its_death_and_the_players_stays()
    {
        var enemy = Standing(Enemies.Gunner.Build().Require<Character>());
        enemy.Damage(1);
        // The limit lies between 2.9 and 3.1 seconds after the hit.
        Run(2.9f);
        Bars.HasBar(enemy).ShouldBeTrue();
        Run(0.2f);
        Bars.HasBar(enemy).ShouldBeFalse();

        // A hit normally brings the bar up, but a deadly one must not.
        enemy.Damage(1000);
        Bars.HasBar(enemy).ShouldBeFalse();
        Bars.HasBar(Player.Health!).ShouldBeTrue();
    }

    [Fact]
    public void The_bar_of_a_health_without_a_model_follows_its_own_object_and_hides_behind_the_camera()
    {
        var template = Player.Require<PooledHealthBar>().HealthBarTemplate;
        // AlwaysVisible spares the crate a hit, and the zero offset lets the bar's centre be
        // compared directly with the projected position of the crate.
        var crate = Spawn(new SceneObject("Crate", new Health(),
            new PooledHealthBar { HealthBarTemplate = template, AlwaysVisible = true, HealthBarOffset = Vector3.Zero }));
        var bar = Shown<HealthBarView>(Bars)[^1];

        crate.Transform.Position = new Vector3(3, 0, 2);
        Step();
        Vector2.Distance(bar.Widget.ScreenRect.Center, Camera.Main!.WorldToScreen(crate.Transform.Position).AsVector2())
            .ShouldBeLessThan(1);

        // One unit behind the camera, where a projected point could still land on the screen.
        crate.Transform.Position = Camera.Main.Transform.Position - Camera.Main.Transform.Forward;
        Step();
        bar.IsVisible.ShouldBeFalse();
    }

    [Fact]
    public void Hits_on_enemies_show_their_damage_rounded_up_with_criticals_apart()
    {
        var numbers = Find<EnemyDamagePopupViewManager>();
        var enemy = Standing(Fighters.Npc());
        // Neither the hit on the player nor the hit of 0 may leave a number, which the single "-1"
        // below proves.
        Player.Health!.Damage(5);
        enemy.Damage(0);
        enemy.Damage(0.2f);
        // Attached only now, so that the 0.2 hit stays normal and the 40.5 hit alone is critical.
        Health.BeforeDamage += hit => hit.IsCritical = true;
        enemy.Damage(40.5f);

        Shown<Label>(numbers.NormalDamagePooler!).Select(label => label.Text).ShouldBe(["-1"]);
        Shown<Label>(numbers.CriticalDamagePooler!).Select(label => label.Text).ShouldBe(["-41"]);
    }

    [Fact]
    public void A_number_rises_and_fades_on_time_though_its_target_is_gone_and_the_game_paused()
    {
        var enemy = Standing(Fighters.Npc());
        enemy.Damage(10);
        // Fetched while the target still exists, since the number has to outlive it.
        var number = Shown<EnemyDamagePopupView>(Find<EnemyDamagePopupViewManager>()).Single();
        var start = number.Widget.AnchoredPosition;

        enemy.Object.Destroy();
        Frame.TimeScale = 0;
        // Half the rise and half the alpha at 0.35 seconds point to a life of about 0.7, so the
        // number is gone at 0.75. The time scale of 0 shows that it runs on unscaled time.
        Run(0.35f);

        (number.Widget.AnchoredPosition - start).Y.ShouldBe(Find<EnemyDamagePopupViewManager>().RisePixels / 2, 3);
        number.Require<CanvasGroup>().Alpha.ShouldBe(0.5f, 0.03f);
        Run(0.4f);
        number.Object.Active.ShouldBeFalse();
    }

    [Fact]
    public void Experience_shows_for_a_second_if_there_is_any()
    {
        var popups = Get<ExperiencePopupViewManager>();
        // An amount of 0 shows nothing; otherwise Single below would find two popups.
        popups.ShowPopup(Vector3.Zero, 0);
        popups.ShowPopup(Vector3.Zero, 25);
        Run(0.9f);
        Shown<ExperiencePopupView>(popups).Single().Label.Text.ShouldBe("+25 XP");
        Run(0.2f);
        Shown<ExperiencePopupView>(popups).ShouldBeEmpty();
    }

    private static List<T> Shown<T>(Component root) where T : class => root.Object.GetAllInChildren<T>();

    private Health Standing(Character enemy)
    {
        Spawn(enemy.Object.At(new Vector3(4, 0, 0)));
        // A thinking enemy could walk off or attack during the test. One without a brain is left
        // as it is.
        enemy.Brain?.Enabled = false;
        return enemy.Health!;
    }
}
