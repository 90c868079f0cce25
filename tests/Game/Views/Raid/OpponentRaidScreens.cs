/*
 * Builds the windows, HUD and markers that the opponent raid tests place in their scenes. Each
 * method lays out plain themed controls, captures them through out variables and hands them to the
 * view component under test, which is added to the root object and returned. Popup, EndScreen and
 * Wallet hold the layout that several windows share. The methods only build and wire; the scene
 * layouts of the tests take in the objects, and the views get their data there.
 */
using ActionKit.Pools;
using Content.Screens;
using Content.Theme;
using Engine.Animation;
using Engine.UI;
using Game.Logic.Raid;
using Game.Tools.HealthBars;
using Game.Views.Lobby;
using Game.Views.Progression;
using Game.Views.Raid;
using Game.Views.Raid.End;
using Game.Views.RaidPreparation;
using InventorySystem.UI;
using static Content.Theme.Buttons;
using static Content.Theme.Containers;
using static Content.Theme.Indicators;
using static Content.Theme.Texts;
using static Content.Theme.Windows;

namespace Tests.Game.Views.Raid;

/// <summary>Plain screens for the opponent raid, which ships with none.</summary>
internal static class OpponentRaidScreens
{
    /// <summary>
    /// Two markers to a row, so that data for a single enemy leaves one marker over that has to be
    /// hidden.
    /// </summary>
    public static Template<EnemyMapRoomPreview> Markers { get; } = new("Markers", () =>
    {
        // The views go in twice and in the same order: their objects into the row, the components
        // into Views, where entry 0 of the data belongs to view 0.
        var views = Several(2, () =>
            Row(Icon(out var icon), Number(out var level)).Add(new EnemyMapPreview { Icon = icon, LevelText = level }));
        return Row(ObjectsOf(views)).Add(new EnemyMapRoomPreview { Views = views });
    });

    private static Template<ExperiencePopupView> Experience { get; } =
        new("Experience", () => Number(out var amount).Add(new ExperiencePopupView { Label = amount }));

    /// <summary>
    /// Markers serves two purposes here: one built copy sits in the dialog as NpcBar, while the
    /// template itself is passed on as EnemyDisplayPrefab for the markers in the level preview
    /// under levelParent. The order of EnemyPowerPanels counts, because the panel is picked by
    /// complexity: index 0 shows Easy, index 1 shows Hard.
    /// </summary>
    public static RaidPreparationWindow Preparation(SceneObject levelParent)
    {
        var (markers, wallet) = (Markers.Build(), Wallet());
        return Screen("Opponent", SortOrders.Screen, Dialog(
                wallet.Object, Heading(out var name), Number(out var money), Number(out var power), markers.Object,
                Row(Caption("Easy").As(out var easy), Caption("Hard").As(out var hard)),
                Row(SecondaryButton("Back", out var back), SecondaryButton("Next", out var next),
                    PrimaryButton("Raid", out var raid))))
            .Add(new RaidPreparationWindow
            {
                EnemyNameText = name,
                EnemyMoneyText = money,
                EnemyPowerTexts = [power],
                EnemyPowerPanels = [easy, hard],
                NextOpponentButton = next,
                RaidStartButton = raid,
                BackToBaseButton = back,
                LevelParent = levelParent,
                EnemyDisplayPrefab = Markers,
                NpcBar = markers,
                CurrencyDisplay = wallet,
            });
    }

    public static RaidPrepInventoryWindow Equipment()
    {
        // A wallet of its own, since the object becomes a child of this popup.
        var wallet = Wallet();
        return Popup(wallet.Object, SecondaryButton("Close", out var close), PrimaryButton("Start", out var start))
            .Add(new RaidPrepInventoryWindow { CloseButton = close, StartButton = start, CurrencyDisplay = wallet });
    }

    public static LevelUpWindow LevelUp() => Popup(Number(out var level), Number(out var reward), PrimaryButton("OK", out var ok))
        .Add(new LevelUpWindow { LevelText = level, RewardText = reward, ConfirmButton = ok });

    /// <summary>
    /// As captures the HUD object before Add runs, because the animator has to be attached to that
    /// same object while the view is being filled in. The triggers Key1 to Key4 match the four
    /// waves of the raid in number.
    /// </summary>
    public static RaidProgressView Progress() =>
        Screen("HUD", SortOrders.Screen, Column(Heading(out var wave), Bar(Palette.Primary, out var fill, out var percent)))
            .As(out var hud)
            .Add(new RaidProgressView
            {
                ProgressImage = fill,
                ProgressText = percent,
                CurrentWaveText = wave,
                UiAnimator = hud.Add(
                    new Animator().WithTrigger("Key1").WithTrigger("Key2").WithTrigger("Key3").WithTrigger("Key4")),
            });

    /// <summary>
    /// The buttons stand in two rows that the window gets as separate panels: Fight on and Extract
    /// for a wave with more to come, Loot for the last one. A button moved to the other row would
    /// be out of reach in its own case.
    /// </summary>
    public static RaidContinueWindow Continue() => Popup(
            Heading(out var found), Number(out var total),
            Row(PrimaryButton("Fight on", out var fight), SecondaryButton("Extract", out var extract)).As(out var notLast),
            Row(PrimaryButton("Loot", out var loot)).As(out var last))
        .As(out var window)
        .Add(new RaidContinueWindow
        {
            ContinueButton = fight,
            ExtractButton = extract,
            LootButton = loot,
            KeysFoundText = found,
            KeysFoundTotalText = total,
            NotLastWavePanel = notLast,
            LastWavePanel = last,
            UiAnimator = window.Add(new Animator().WithTrigger("Close")),
        });

    public static LootSelectionView LootPicker()
    {
        // Five slots, as many as the loot container that the raid test creates; ContainerId is
        // what ties the grid to that container.
        var slots = Grid(5, 92, ObjectsOf(Several(5, InventorySlots.Plain.Build))).With(new InventoryUiPresenter())
            .Add(new InventoryContainerView { ContainerId = RaidLootService.LootContainer });
        // The key count goes into RoomNumberText, whatever the name suggests: with all keys in
        // hand it reads "5/5".
        return Popup(Number(out var keys), Number(out var money), slots.Object).As(out var window).Add(new LootSelectionView
        {
            InventoryContainerView = slots,
            RoomNumberText = keys,
            SoftRewardText = money,
            UiAnimator = window.Add(new Animator().WithTrigger("Close")),
        });
    }

    public static RaidWinWindow Win() => EndScreen(out var money, out var level, out var fill, out var next, out var home)
        .Add(new RaidWinWindow
        {
            SoftRewardText = money,
            PlayerLevelText = level,
            ExperienceFillImage = fill,
            NextRaidButton = next,
            BackHomeButton = home,
        });

    public static RaidLoseWindow Lose() => EndScreen(out var money, out var level, out var fill, out var next, out var home)
        .Add(new RaidLoseWindow
        {
            SoftRewardText = money,
            PlayerLevelText = level,
            ExperienceFillImage = fill,
            NextRaidButton = next,
            BackHomeButton = home,
        });

    /// <summary>
    /// The pool sits on the manager's own object and makes its popups from the Experience template.
    /// </summary>
    public static ExperiencePopupViewManager ExperiencePopups() =>
        Screen("Experience", SortOrders.WorldMarkers).With(new Pool { Template = Experience, Nested = true })
            .Add(new ExperiencePopupViewManager());

    private static SceneObject Popup(params ReadOnlySpan<SceneObject> content) => Modal(Dialog(content));

    /// <summary>
    /// Win and lose screens have the same body, so the controls come back as out parameters and
    /// each caller wires them to its own window type.
    /// </summary>
    private static SceneObject EndScreen(
        out Label money, out Label level, out Image fill, out Button next, out Button home) => Popup(
        Number(out money), Number(out level), Bar(Palette.Primary, out fill),
        Row(SecondaryButton("Home", out home), PrimaryButton("Next raid", out next)));

    /// <summary>
    /// The inner Add is evaluated first, so the CurrencyView is already on the label's object when
    /// the display that refers to it is added there.
    /// </summary>
    private static LobbyCurrencyDisplay Wallet() => Number(out var coins).As(out var counter)
        .Add(new LobbyCurrencyDisplay { SoftCurrency = counter.Add(new CurrencyView { CountText = coins }) });
}
