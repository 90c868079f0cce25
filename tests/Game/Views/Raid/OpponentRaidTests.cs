/*
 * Plays the opponent raid from choosing an opponent, through four waves, to looting, winning or
 * losing, and back to the lobby. EnterPreparation boots a save and loads the preparation scene;
 * StartRaid needs that window, clicks through to the raid scene and sets up level, spawner,
 * containers and subscriptions; ClearWave then kills one wave and waits for the window between
 * waves. The store in chosen carries the opponent from one scene to the next and lets the tests
 * read it. PayForWave stands between a finished wave and the window that follows it.
 */
using System.Text;
using ActionKit.Damage;
using ActionKit.Inventories;
using Content;
using Core.UI;
using Engine.Messaging;
using Engine.UI;
using Game.Commerce;
using Game.Data.Player.Services;
using Game.DI;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.LevelLoading;
using Game.Loaders;
using Game.Logic;
using Game.Logic.Gadgets.Services;
using Game.Logic.Raid;
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Runtime;
using Game.Logic.Raid.Signals;
using Game.Logic.RaidPreparation;
using Game.Logic.RaidPreparation.Data;
using Game.Logic.Spawners;
using Game.Logic.Vaults.Components;
using Game.Tools;
using Game.Views.Progression;
using Game.Views.Raid;
using Game.Views.Raid.End;
using Game.Views.RaidPreparation;
using Game.Views.RaidPreparation.Data;
using Game.Views.RaidPreparation.Settings;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;

namespace Tests.Game.Views.Raid;

/// <summary>The opponent raid from end to end, in the real game, with scenes and wiring that only tests have.</summary>
public sealed class OpponentRaidTests : GameTest
{
    /// <summary>
    /// Four waves of two enemies at 10 experience each make 80, hence the 0.8 on the win window's
    /// bar.
    /// </summary>
    private const int EnemiesPerWave = 2;
    private const int ExperiencePerKill = 10;

    /// <summary>
    /// One shared template, because the spawner creates enemies from it and the raid scene's enemy
    /// settings list the same instance with its level and experience.
    /// </summary>
    private static readonly Template Raider = new("Raider", () => new SceneObject("", new Health(10)));

    /// <summary>
    /// Equal minimum and maximum take the chance out of the power: 10 for the first combination, 50
    /// for the second. The tests can therefore expect exact texts.
    /// </summary>
    private static readonly RaidOpponentSettings Settings = new()
    {
        Combos = [new(ComplexityIndex: 0, RewardIndex: 0), new(ComplexityIndex: 1, RewardIndex: 0)],
        Complexities = [new() { PowerValueMin = 10, PowerValueMax = 10 }, new() { PowerValueMin = 50, PowerValueMax = 50 }],
        Rewards = [new(ItemRarity.Common, ItemRarity.Uncommon, ItemRarity.Rare, ItemRarity.Epic, ItemRarity.Legendary, 403, 403)],
    };

    /// <summary>
    /// The same instance is registered in the preparation scene and read when the raid scene is
    /// built, so the opponent survives the change of scene.
    /// </summary>
    private readonly EnemyDataStore chosen = new();

    private IInventoryModel Inventory => Get<IInventoryModel>();

    /// <summary>
    /// Read from the service at each use, so a test that compares before and after must keep the
    /// earlier value in a local.
    /// </summary>
    private long Coins => Get<CurrencyService>().GetCurrencyCount(CurrencyDefinition.SoftCurrency);

    private RaidContinueWindow Between => Find<RaidContinueWindow>();

    [Fact]
    public void Four_waves_pay_five_keys_whose_loot_is_saved_and_shown_in_the_win_window()
    {
        EnterPreparation();
        StartRaid();
        // Baselines from before the first wave, so that the later checks hold whatever the booted
        // save already owns.
        var (coins, owned) = (Coins, ItemsIn(ContainerId.Main));

        foreach (var wave in Enumerable.Range(0, 4))
        {
            ClearWave();
            Find<RaidProgressView>().CurrentWaveText.Text.ShouldBe($"Wave {wave + 1}/4");
            Find<RaidProgressView>().ProgressText.Text.ShouldBe($"{25 * (wave + 1)}%");
            // Three waves pay one key each and the last pays two: 3 + 2 = 5.
            Between.KeysFoundText.Text.ShouldBe(wave < 3 ? "1 KEY RECEIVED" : "2 KEYS RECEIVED");
            // Game time stands still while the window is open.
            Frame.TimeScale.ShouldBe(0);
            Mouse.Click(wave < 3 ? Between.ContinueButton : Between.LootButton);
            // The next ClearWave waits for this window to be open, so one that had not yet closed
            // would satisfy it too early.
            RunUntil(() => !Between.IsOpen);
        }

        var picker = Open<LootSelectionView>();
        picker.RoomNumberText.Text.ShouldBe("5/5");
        // Five keys pay for five slots. Nothing here presses a close button, so the wait below
        // relies on the picker closing by itself after the last pick.
        foreach (var slot in picker.InventoryContainerView!.SlotViews)
            Mouse.Click(slot);
        RunUntil(() => !picker.IsOpen);

        // Opening it once more must not save the same loot again.
        Finish(picker.Open());
        RunUntil(() => !picker.IsOpen);

        var opponent = chosen.RaidEnemyData!;
        // Expected loot in the order of the container: the indices reversed, with empty entries
        // dropped by OfType. For example, [null, 2, null, 4, null] gives 4, 2; if all are null,
        // the guaranteed reward alone remains.
        var won = opponent.LootIndices.Reverse().OfType<int>().DefaultIfEmpty(opponent.GuaranteedRewardIndex);
        var loot = ItemsIn(RaidLootService.LootContainer);
        loot.ShouldBe(won.Select(index => opponent.Items.Currencies[index].Definition.Id));

        var win = Open<RaidWinWindow>();
        win.SoftRewardText.Text.ShouldBe("+400");
        ItemsIn(RaidWinWindow.DisplayContainer).ShouldBe(loot);
        // The button starts out disabled, and a click in that state would not leave. Once it is
        // enabled, the experience bar has reached its final value too.
        win.BackHomeButton.Interactable.ShouldBeFalse();
        RunUntil(() => win.BackHomeButton.Interactable);
        win.ExperienceFillImage!.FillAmount.ShouldBe(0.8f, 0.001f);
        Leave(win.BackHomeButton);

        Coins.ShouldBe(coins + 400);
        // After a reboot, experience and items can only come from what was saved.
        Reboot();
        Data.Progression.TotalExperience.ShouldBe(4 * EnemiesPerWave * ExperiencePerKill);
        ItemsIn(ContainerId.Main).ShouldBe([.. owned, .. loot], ignoreOrder: true);
        AnalyticsEvents().ShouldContain("player_extracted");
    }

    [Fact]
    public void A_defeat_shows_the_cleared_waves_pay_and_awards_the_experience_once()
    {
        EnterPreparation();
        StartRaid();
        ClearWave();
        Mouse.Click(Between.ContinueButton);
        // One kill in the second wave brings the total to three: two from the cleared wave and
        // this one.
        RunUntil(() => Living().Count > 0);
        Living()[0].Kill();
        Step(2);
        // One full wave is 25% and half of the next 12.5%; 37.5 is shown without its fraction.
        Find<RaidProgressView>().ProgressText.Text.ShouldBe("37%");
        // Taken just before the death: the defeat window shows +100, but neither the death nor
        // leaving may change the balance from here on.
        var coins = Coins;

        Get<GameLogic>().PlayerDied();
        var lose = Find<RaidLoseWindow>();
        Run(2);
        lose.SoftRewardText.Text.ShouldBe("+100");
        lose.ExperienceFillImage!.FillAmount.ShouldBe(0.3f, 0.001f);
        // Opening the window a second time must not award experience again, so the save has to
        // hold 30 and not 60.
        Finish(lose.Open());
        Leave(lose.NextRaidButton);

        (Coins, Saved.Progression.TotalExperience).ShouldBe((coins, 3 * ExperiencePerKill));
        Inventory.TryGetContainer(RaidLootService.KeysContainer, out _).ShouldBeFalse();
        AnalyticsEvents().ShouldContain("player_died");
    }

    [Fact]
    public void The_loot_picker_opened_without_a_key_closes_by_itself()
    {
        EnterPreparation();
        StartRaid();

        // No wave has been cleared, so there is no key to spend and no slot to click.
        var picker = Open<LootSelectionView>();

        RunUntil(() => !picker.IsOpen, timeout: 2);
        Frame.TimeScale.ShouldBe(1);
    }

    [Fact]
    public void Another_opponent_costs_a_fee_and_replaces_the_first_whole()
    {
        var window = EnterPreparation();
        // Sets the balance to exactly 150: enough for one fee of 100, with 50 left, which is too
        // little for another.
        Get<CurrencyService>().Withdraw(Currency.Soft(Coins));
        Get<CurrencyService>().Deposit(Currency.Soft(150));

        Mouse.Click(window.NextOpponentButton);
        var second = chosen.RaidEnemyData!;
        // This search is refused: it logs the error and must leave both the balance and the second
        // opponent alone.
        Mouse.Click(window.NextOpponentButton);

        ShouldHaveLoggedError("Unable to search for next opponent");
        (Coins, chosen.RaidEnemyData).ShouldBe((50, second));
        (window.EnemyNameText.Text, window.EnemyMoneyText.Text, window.EnemyPowerTexts[0].Text)
            .ShouldBe((second.Name, "400", "50"));
        DataFiles.ReadText(EnemyDataService.NicknamesFileName).ShouldContain(second.Name);
        window.EnemyPowerPanels.Select(panel => panel.Active).ShouldBe([false, true]);
        ItemsIn(RaidPreparationWindow.EnemyLootContainerId).ShouldBe(second.Items.Currencies.Select(item => item.Definition.Id));
        // A single child means the first opponent's level was removed when the second one's was
        // shown.
        var preview = window.LevelParent.Children.ToArray().ShouldHaveSingleItem();
        preview.Name.ShouldBe("Level 2");
        // The marker row has to stand where Level puts the vault, at (4, 0, 6).
        preview.GetAllInChildren<EnemyMapRoomPreview>().ShouldHaveSingleItem().Transform.Position.ShouldBe(new Vector3(4, 0, 6));
    }

    [Fact]
    public void A_visit_pays_one_pending_level_up_before_it_is_confirmed()
    {
        EnterPreparation(experience: 250);
        var (coins, popup) = (Coins, Find<LevelUpWindow>());

        // The reward is paid in this time, before the click below, which only closes the popup.
        Run(2);

        (popup.LevelText.Text, popup.RewardText.Text, Coins).ShouldBe(("2", "+100", coins + 100));
        Mouse.Click(popup.ConfirmButton);
        popup.IsOpen.ShouldBeFalse();
    }

    [Fact]
    public void Leaving_the_preparation_early_leaves_the_level_up_for_the_next_visit()
    {
        Leave(EnterPreparation(experience: 250).BackToBaseButton);
        // Gives a level-up still waiting from the scene just left time to fire; if it did, level 2
        // would no longer be unclaimed.
        Run(2);

        Get<PlayerExperienceService>().TryGetNextUnclaimedLevel(out var reward).ShouldBeTrue();
        reward.Level.ShouldBe(2);
    }

    [Fact]
    public void A_hidden_enemy_marker_comes_back_when_it_gets_data()
    {
        var markers = OpponentRaidScreens.Markers.Spawn();

        // Empty data hides both markers, so the next call has to switch the first one on again and
        // not just fill it in.
        markers.SetData([]);
        markers.SetData([new EnemyNpcViewData(Level: 7)]);

        markers.Views.Select(view => view.Object.Active).ShouldBe([true, false]);
        markers.Views[0].LevelText.Text.ShouldBe("7");
    }

    /// <summary>
    /// StartRaid finds "Spawn point" by its name, and the preview test expects the vault's
    /// position, so a change to either must be made there as well.
    /// </summary>
    private static Template Level(int number) => new($"Level {number}", () =>
    {
        var (sign, point) = (new SceneObject("Sign"), new SceneObject("Spawn point"));
        var vault = new SceneObject("Vault", new VaultComponent { UiRoot = sign }).WithChildren(sign).At(new(4, 0, 6));
        return new SceneObject("").WithChildren(new SceneObject("Vault room").WithChildren(vault), point);
    });

    private RaidPreparationWindow EnterPreparation(int experience = 0)
    {
        // The experience goes into the save before the boot, so that the game starts with it as
        // loaded progress.
        BootIntoLobby(save => save.Progression.TotalExperience = experience);
        Loop.Resources.Register("EnemyLevels/Level_1", () => Level(1));
        Loop.Resources.Register("EnemyLevels/Level_2", () => Level(2));
        Loop.Scenes.Register(SceneNames.Preparation, PreparationScene);
        Loop.Scenes.Register(SceneNames.Game, RaidScene);
        // With the lobby still loaded, the wait in Leave would be over at once and prove nothing.
        Finish(Loop.Scenes.UnloadAsync(SceneNames.Lobby));
        // These registrations go to a scope created inside the using block, so the preparation
        // scene has to be loaded before the block ends.
        using (Loop.Scenes.InstallInNextScope(builder =>
        {
            builder.Instance(Settings);
            builder.Instance(chosen);
            builder.Scoped<EnemyDataService>();
        }))
        {
            Loop.Scenes.Active = Loop.Scenes.Load(SceneNames.Preparation);
        }

        Run(0.6f);
        return Find<RaidPreparationWindow>();
    }

    private static SceneLayout PreparationScene()
    {
        var stage = new SceneObject("Stage");
        var (opponent, equipment) = (OpponentRaidScreens.Preparation(stage), OpponentRaidScreens.Equipment());
        var hub = new RaidPreparationUI
        {
            LevelUpWindow = OpponentRaidScreens.LevelUp(),
            RaidInventory = equipment,
            RaidPreparation = opponent,
        }.OnNewObject();
        // The hub only refers to the windows; their objects must be listed here as well to be part
        // of the scene.
        return new SceneLayout(
            new PreparationScope { ParentScene = SceneNames.Main, RaidPreparationUI = hub },
            [stage, hub.Object, opponent.Object, equipment.Object, hub.LevelUpWindow.Object]);
    }

    /// <summary>
    /// Runs when the game scene is loaded, by which time chosen must hold an opponent. It is an
    /// instance method for that reason, unlike PreparationScene.
    /// </summary>
    private SceneLayout RaidScene()
    {
        var (popups, resistances) = (OpponentRaidScreens.ExperiencePopups(), new DamageResistanceSetup().OnNewObject());
        var scope = new TestScope(builder =>
        {
            builder.Instance(new RaidDataStore { EnemyData = chosen.RaidEnemyData! });
            builder.Instance(new EnemyNpcDataSettings { NpcEntries = [new(Raider, new(Level: 1), ExperiencePerKill)] });
            builder.Instance(popups);
            builder.Instance(resistances);
            builder.Scoped<GameLogic>();
            builder.Scoped<AbilityPerkRuntimeStore>();
            builder.Scoped<PlayerGadgetRuntimeStore>();
            builder.Scoped<RaidRuntimeData>();
            builder.Scoped<RaidService>();
            builder.Scoped<RaidLootService>();
            builder.Scoped<SpawnerStateStore>();
            builder.Scoped<SpawnWaveService>();
        })
        { ParentScene = SceneNames.Main };
        // Popups and resistances appear twice on purpose: registered above for the services,
        // listed here so that their objects are in the scene.
        Component[] views =
        [
            OpponentRaidScreens.Progress(), OpponentRaidScreens.Continue(), OpponentRaidScreens.LootPicker(),
            OpponentRaidScreens.Win(), OpponentRaidScreens.Lose(), popups, resistances,
        ];
        return new SceneLayout(scope, [.. views.Select(view => view.Object)]);
    }

    private void StartRaid()
    {
        Mouse.Click(Find<RaidPreparationWindow>().RaidStartButton);
        Run(0.3f);
        Mouse.Click(Find<RaidPrepInventoryWindow>().StartButton);
        RunUntil(() => IsLoaded(SceneNames.Game));
        Step();

        // The path comes from the level context, so the raid uses the level that belongs to the
        // chosen opponent.
        var level = Loop.Resources.Load<Template>(Get<LevelLoadContext>().LevelPrefabPath)!.Spawn();
        Get<SpawnWaveService>().RegisterSpawner(SpawnWaveService.WaveVault, level.Add(new GameEnemySpawner
        {
            EnemyPrefab = Raider,
            Spawns = [level.Find("Spawn point")!.Transform],
            Waves = [.. Enumerable.Repeat(new GameEnemySpawner.SpawnWave(new GameEnemySpawner.SubWave(1, EnemiesPerWave)), 4)],
        }));
        // Five positions each, for the five keys that four waves pay and the loot they buy.
        Inventory.TryCreateContainer(new PositionedInventoryContainerDefinition(RaidLootService.KeysContainer, 5));
        Inventory.TryCreateContainer(new PositionedInventoryContainerDefinition(RaidLootService.LootContainer, 5));
        // Subscribed before the raid starts, so that no finished wave or death goes by unanswered.
        Get<ISubscriber<SpawnWaveFinished>>().SubscribeTask(PayForWave);
        Get<ISubscriber<PlayerDiedSignal>>().SubscribeTask(_ => Find<RaidLoseWindow>().Open());

        // The recording has to begin before StartRaid, or the signal would be missed.
        var started = Heard<RaidStartedSignal>();
        Get<RaidService>().StartRaid();
        started.ShouldHaveSingleItem().EnemyData.ShouldBe(chosen.RaidEnemyData);
        Get<PlayerGadgetRuntimeStore>().Gadgets.ShouldNotBeEmpty();
        Get<GameLogic>().StartGame();
        Get<SpawnWaveService>().SpawnNextWave();
        // While the cover is up, clicks do not reach the windows.
        Get<SplashScreen>().SetSplashActive(false);
    }

    /// <summary>
    /// The window is told the difference, not the total: after the last wave, going from 3 keys to
    /// 5 announces 2. It opens only when the key animation has finished.
    /// </summary>
    private async Task PayForWave(SpawnWaveFinished wave)
    {
        var (before, after) = Get<RaidLootService>().ReceiveKeys(wave.WaveIndex);
        Get<RaidLootService>().ReceiveSoftCurrency(wave.WaveIndex);
        await Find<RaidProgressView>().WaveFinishedKeyAnimation(wave.WaveIndex);
        await Between.Open(after - before);
    }

    /// <summary>
    /// Counts each living Health in the loaded scenes, not just raiders. Another one in the raid
    /// scene would keep ClearWave from ever seeing its exact count.
    /// </summary>
    private List<Health> Living() => Loop.Scenes.FindAll<Health>().FindAll(health => !health.IsDead);

    private void ClearWave()
    {
        RunUntil(() => Living().Count == EnemiesPerWave);
        Living().ForEach(enemy => enemy.Kill());
        RunUntil(() => Between.IsOpen);
        Run(0.3f);
    }

    /// <summary>
    /// Does not wait for the opening task, so the caller can click in the window while that task is
    /// still pending.
    /// </summary>
    private T Open<T>() where T : GameObjectUIView
    {
        Find<T>().Open().Forget();
        Run(0.3f);
        return Find<T>();
    }

    /// <summary>
    /// The check on the time scale catches a window that stopped the game and did not let it run
    /// again.
    /// </summary>
    private void Leave(Button exit)
    {
        Mouse.Click(exit);
        RunUntil(() => IsLoaded(SceneNames.Lobby));
        Frame.TimeScale.ShouldBe(1);
    }

    /// <summary>
    /// Lists an item once per unit, so a slot with 3 of item 7 gives 7, 7, 7. A container that does
    /// not exist counts as empty.
    /// </summary>
    private List<int> ItemsIn(ContainerId id) => Inventory.TryGetContainer(id, out var container)
        ? [.. container.Slots.SelectMany(slot => Enumerable.Repeat(slot.ItemId, slot.Quantity))]
        : [];

    private string AnalyticsEvents() => Encoding.UTF8.GetString(Storage.Read("analytics.jsonl"));
}
