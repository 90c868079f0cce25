/*
 * Plays raids to each kind of end and checks what reaches the save: extraction, death, insured
 * death and quitting. The constructor, which xUnit runs anew for every test case, boots an arena,
 * gives the player coins and an item, and rescues the hostage, so each test starts with something
 * to win or lose. The tests end the raid, wait for the result screen, then press Continue or
 * reboot and compare currencies and shards. Many of them aim at the gaps between the screen
 * opening, the save being written and the return to the lobby, where rewards could be lost or paid
 * twice.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using Content.Actors;
using Content.Levels;
using Engine.Input;
using Engine.Rendering;
using Game.Features.Common.Gathering;
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Components;
using Game.Features.Extraction.Presentation;
using Game.Features.Gathering;
using Game.Loaders;
using InventorySystem.Contracts;
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Game.Features.Extraction;

public sealed class RaidEndingTests : ArenaRaidTest
{
    private const int StartingCoins = 1000;
    private const int CarriedCoins = 40;
    private const int FragGrenade = 11;

    /// <summary>
    /// The two points lie 8 units apart, so their zones of radius 1.5 do not overlap and the rescue
    /// does not start the hold.
    /// </summary>
    private static readonly Vector3 ExitAt = new(4, 0, 0);
    private static readonly Vector3 HostageAt = new(-4, 0, 0);

    private readonly HostageRescueInteraction hostage;

    public RaidEndingTests()
    {
        var body = Bodies.Hostage.Create();
        var thanks = new SceneObject("Thanks") { Active = false };
        hostage = new HostageRescueInteraction { FadeRenderers = body.GetAllInChildren<Renderer>(), TextPanel = thanks };
        BootIntoArena(Zone(new ExtractionTrigger()).At(ExitAt), Zone(hostage).WithChildren(body, thanks).At(HostageAt));

        // Keeps stray damage from ending a raid early; the tests still end it deliberately with
        // Kill.
        Player.Health!.Invulnerable = true;
        Carry(RuntimeContainers.ContainerCoins, RuntimeContainers.ItemIdCoins, CarriedCoins);
        // This item is the loot that a successful ending turns into the single shard the tests
        // expect.
        Get<GridInventoryModel>().TryPickupItem(FragGrenade);
        WalkTo(HostageAt);
        // Standing here for seven seconds completes the rescue.
        Run(7);
    }

    private string? ReportedResult => (string?)Reported("level_end")["result"];

    /// <summary>
    /// Sums stacks with ids above 8001, which leaves the generic shard 8001 out.
    /// </summary>
    private int SavedShards => Saved.Inventory.Containers!.SelectMany(container => container!.ItemStacks!)
        .Where(slot => slot.ItemId > 8001).Sum(slot => slot.Quantity);

    [Fact]
    public void The_hold_survives_leaving_the_point_and_its_finale_brings_everything_home_once()
    {
        // A rescued hostage is waiting one unit beside the exit.
        hostage.Transform.Position.ShouldBe(ExitAt + Vector3.UnitX);
        // The two stand on either side of the finale's reach: 34 units away dies, 36 survives.
        var (near, far) = (Npc(ExitAt + new Vector3(0, 0, 34)), Npc(ExitAt + new Vector3(0, 0, 36)));
        WalkTo(ExitAt);
        Run(3.1f);
        // The arena has no spawn points, so starting the hold logs this error, here and in the
        // tests below.
        ShouldHaveLoggedError("no extraction spawn components");
        Find<ExtractionHudView>().TimeLeftText.Text.ShouldBe("Doors open in 30 seconds");

        // Leaving the zone must not stop the countdown; the finale is recognized by the player
        // losing control.
        WalkTo(Vector3.Zero);
        RunUntil(() => !Player.CanAct, timeout: 31);
        var standing = Player.Transform.Position;
        // Holding a movement key shows that the player is really pinned in place.
        Loop.Input.SetKey(Key.W, true);
        Run(2);
        (Player.Transform.Position, near.IsDead, far.IsDead).ShouldBe((standing, true, false));

        var screen = Find<ExtractionSuccessView>();
        RunUntil(() => screen.ContinueButton.IsRunning);
        var shownCoins = long.Parse(screen.SoftCurrencyText.Text);
        // The reward is already saved once the button runs, before anyone presses it. The same
        // total after Continue proves that it is not paid again.
        Saved.Currency.Soft.ShouldBe(StartingCoins + shownCoins);

        Continue(screen);
        shownCoins.ShouldBeGreaterThan(CarriedCoins);
        (Saved.Currency.Soft, Saved.Currency.Hostages, SavedShards).ShouldBe((StartingCoins + shownCoins, 1, 1));
        ReportedResult.ShouldBe("player_extracted");
        Reported("level_end")["rewards_soft"]!.GetValue<long>().ShouldBe(shownCoins);
    }

    [Fact]
    public void A_death_keeps_only_the_coins_even_if_the_hold_runs_out_over_the_body()
    {
        // Three of four pieces give no protection, so the death must stay a loss.
        Carry(RuntimeContainers.ContainerInsurance, RuntimeContainers.ItemIdInsurance, 3);
        WalkTo(ExitAt);
        // The hold ends about 33 seconds after arrival, so the player dies shortly before that and
        // the countdown could still finish over the body.
        Run(31.5f);
        ShouldHaveLoggedError("no extraction spawn components");

        Player.Health!.Kill();
        var screen = Find<ExtractionFailureView>();
        RunUntil(() => screen.IsOpen);
        (screen.InsuranceCountText.Text, Find<ExtractionSuccessView>().IsOpen).ShouldBe(("3/4", false));

        Continue(screen);
        (Saved.Currency.Soft, Saved.Currency.Hostages, SavedShards).ShouldBe((StartingCoins + CarriedCoins, 0, 0));
        ReportedResult.ShouldBe("player_died");
    }

    [Fact]
    public void An_insured_death_goes_through_the_portal_with_the_loot_but_without_the_hostages()
    {
        Carry(RuntimeContainers.ContainerInsurance, RuntimeContainers.ItemIdInsurance, 4);

        Player.Health!.Kill();
        // By now the portal is showing and has shrunk the player's model to under a tenth of its
        // size.
        Run(1.8f);
        Find<ExtractionDeathRescuePortalView>().VisualRoot!.Active.ShouldBeTrue();
        Player.Model.Transform.LocalScale.X.ShouldBeLessThan(0.1f);

        var screen = Find<ExtractionSuccessView>();
        RunUntil(() => screen.ContinueButton.IsRunning);
        Continue(screen);
        (Saved.Currency.Hostages, SavedShards).ShouldBe((0, 1));
        ReportedResult.ShouldBe("player_died_with_exfil_items");
    }

    [Fact]
    public void Continuing_before_the_conversion_has_played_commits_once_and_ends_its_wait()
    {
        Carry(RuntimeContainers.ContainerInsurance, RuntimeContainers.ItemIdInsurance, 4);
        Player.Health!.Kill();
        var screen = Find<ExtractionSuccessView>();
        RunUntil(() => screen.IsOpen);
        // The screen opens before its button becomes usable, so the test activates it by hand to
        // continue early.
        screen.ContinueButton.Object.Active = true;

        Continue(screen);
        var committed = Saved.Currency.Soft;
        // Gives a wait left over from the screen time to finish; a second commit would change the
        // totals compared below.
        Run(5);

        committed.ShouldBeGreaterThan(StartingCoins + CarriedCoins);
        (Data.Currency.Soft, SavedShards).ShouldBe((committed, 1));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(null)]
    public void Quitting_on_the_success_screen_keeps_the_whole_raid_once(float? secondsIn)
    {
        WalkTo(ExitAt);
        var screen = Find<ExtractionSuccessView>();
        // Leaves time for the walk and the whole hold, some 33 seconds.
        RunUntil(() => screen.IsOpen, timeout: 45);
        ShouldHaveLoggedError("no extraction spawn components");
        if (secondsIn is { } seconds)
        {
            Run(seconds);
            // One second in, nothing has been saved yet, so quitting itself has to bring the
            // reward in. The null case quits after the save instead and must not add it twice.
            Saved.Currency.Soft.ShouldBe(StartingCoins);
        }
        else
        {
            RunUntil(() => screen.ContinueButton.IsRunning);
        }

        var earned = Reported("level_end")["rewards_soft"]!.GetValue<long>();
        Reboot();
        (Data.Currency.Soft, Data.Currency.Hostages, SavedShards).ShouldBe((StartingCoins + earned, 1, 1));
        earned.ShouldBeGreaterThan(CarriedCoins);
    }

    /// <summary>
    /// Quitting in mid-raid forfeits the 40 carried coins. Once the failure screen is open they are
    /// kept, although not saved yet, and this holds for a paused game too.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, CarriedCoins)]
    [InlineData(true, true, CarriedCoins)]
    public void Quitting_keeps_a_lost_raids_coins_only_once_its_screen_is_up(bool onTheScreen, bool inTheBackground, int kept)
    {
        if (onTheScreen)
        {
            Player.Health!.Kill();
            var screen = Find<ExtractionFailureView>();
            RunUntil(() => screen.IsOpen);
            Saved.Currency.Soft.ShouldBe(StartingCoins);
        }

        Loop.IsPaused = inTheBackground;
        Reboot();
        (Data.Currency.Soft, Data.Currency.Hostages, SavedShards).ShouldBe((StartingCoins + kept, 0, 0));
    }

    [Fact]
    public void The_marker_points_to_the_extraction_point_only_while_it_is_off_screen()
    {
        var marker = Find<ExtractionMarkerView>();
        marker.MarkerVisualRoot.Active.ShouldBeFalse();

        // From here the exit is 24 units to the right, so the marker must sit at the right edge of
        // the screen and point along X.
        WalkTo(new Vector3(-20, 0, 0));
        Run(0.5f);

        marker.MarkerVisualRoot.Active.ShouldBeTrue();
        marker.MarkerPointer.ScreenRect.Max.X.ShouldBeInRange(1260, 1280);
        marker.MarkerPointer.Transform.Up.X.ShouldBeGreaterThan(0.99f);
    }

    private static SceneObject Zone(PlayerInteractionListener listener) =>
        new InteractionZone(Color.White, radius: 1.5f).Serve(listener.OnNewObject());

    private void Carry(ContainerId container, int itemId, int count) =>
        Get<IInventoryModel>().TryAddItem(container, itemId, count);

    /// <summary>
    /// Registers the bare character by hand, so that the finale counts it among its enemies.
    /// </summary>
    private Health Npc(Vector3 at)
    {
        var health = Spawn(new SceneObject("Npc", new Character(), new Health()).At(at)).Require<Health>();
        Get<ExtractionEmpSequenceService>().RegisterEnemy(health);
        return health;
    }

    /// <summary>
    /// Leaves a result screen as a player would, with the game frozen while it is up. The second
    /// click must have no effect of its own. It returns once the lobby is loaded and uncovered,
    /// with time running again and the save no longer marked as in a raid.
    /// </summary>
    private void Continue(ExtractionResultView screen)
    {
        Run(0.5f);
        Frame.TimeScale.ShouldBe(0);
        var button = Mouse.CenterOf(screen.ContinueButton);
        Mouse.Click(button);
        Mouse.Click(button);
        RunUntil(() => IsLoaded(SceneNames.Lobby) && !IsCovered);
        (Frame.TimeScale, Saved.Progression.CurrentlyInGame).ShouldBe((1, false));
    }
}
