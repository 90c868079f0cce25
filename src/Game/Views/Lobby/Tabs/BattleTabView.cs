/*
 * Lets the player browse the configured locations, launch an unlocked one and open the daily
 * bonus. Refresh reloads the locations, selects the furthest unlocked one and renders it; the
 * arrows then move selectedIndex and render again. The bonus takes a different path: the service
 * is refreshed, and the alert follows the state published by the store. A launch goes through the
 * shared countdown, and while it is pending the selection cannot move.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Features.DailyBonus.Application;
using Game.Features.DailyBonus.Domain;
using Game.Features.LevelLoading.Application;
using Game.Features.World.Application;
using Game.Features.World.Configs;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Lobby.Tabs;

/// <summary>The carousel of locations, and the way to the daily bonus.</summary>
public sealed class BattleTabView : Component
{
    private static readonly TimeSpan DailyBonusRefreshInterval = TimeSpan.FromMinutes(1);
    private static readonly Color LockedIconColor = new(0.45f, 0.45f, 0.45f, 1);
    private static readonly Color UnlockedIconColor = Color.White;

    [Inject] private DailyBonusService dailyBonusService = null!;
    [Inject] private DailyBonusStore dailyBonusStore = null!;
    [Inject] private LocationLaunchService launchService = null!;
    [Inject] private LocationUnlockService unlockService = null!;
    [Inject] private RaidCountdown countdown = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;
    [Inject] private ILogger<BattleTabView> logger = null!;
    private List<LevelUnlockConfig> configuredLocations = [];
    private int selectedIndex;
    /// <summary>
    /// Set once OnStart has made its subscriptions; until then OnEnable leaves the first refresh to
    /// OnStart.
    /// </summary>
    private bool initialized;

    public required Button BattleButton { get; init; }

    public required Button LeftButton { get; init; }

    public required Button RightButton { get; init; }

    public required Button DailyBonusButton { get; init; }

    public required Image LocationMapIconImage { get; init; }

    public Image? LocationTitleIconImage { get; init; }

    public Label? LocationNameText { get; init; }

    public required Label HostageProgressText { get; init; }

    public Image? HostageProgressFill { get; init; }

    public required SceneObject LockedOverlayRoot { get; init; }

    public required SceneObject DailyBonusAlertRoot { get; init; }

    public required LobbyUI LobbyUI { get; init; }

    protected override void OnStart()
    {
        BattleButton.Clicked.AddListenerTask(OnBattleClicked);
        DailyBonusButton.Clicked.AddListenerTask(OnDailyBonusClicked);
        // The handlers pass the neighboring index unchecked; Select rejects one that is out of
        // range, such as -1.
        LeftButton.Clicked.Subscribe(_ => Select(selectedIndex - 1)).AddTo(this);
        RightButton.Clicked.Subscribe(_ => Select(selectedIndex + 1)).AddTo(this);
        // Subscribed before the first Refresh below, so a state change caused by that refresh
        // reaches the alert.
        dailyBonusStore.State.Subscribe(RenderDailyBonusState).AddTo(this);

        initialized = true;
        Refresh();
        RefreshDailyBonusPeriodically(DestroyToken).Forget();
    }

    protected override void OnEnable()
    {
        // Returning to the tab reads the locations again, as unlocks may have changed, and moves
        // the selection back to the furthest unlocked one.
        if (initialized)
            Refresh();
    }

    private void Refresh()
    {
        RefreshLocations();
        dailyBonusService.Refresh();
    }

    private bool IsUnlocked(LevelUnlockConfig location) => unlockService.IsLocationUnlocked(location.LocationLevel);

    private void RefreshLocations()
    {
        configuredLocations = [.. unlockService.GetConfiguredLocations()];
        if (configuredLocations.Count > 0)
        {
            // The search runs from the end: with the first three of five locations unlocked it
            // gives 2. With none unlocked it gives -1, which Max turns into 0, so the first
            // location is shown as locked.
            selectedIndex = Math.Max(0, configuredLocations.FindLastIndex(IsUnlocked));
            RenderSelectedLocation();
            return;
        }

        logger.ZLogError($"No locations are configured in level_unlock_config.csv.");
        // Nothing can be selected or launched without locations, so the controls are switched off
        // and the progress reads "0/0".
        BattleButton.Interactable = LeftButton.Interactable = RightButton.Interactable = false;
        LockedOverlayRoot.Active = false;
        RenderProgress(0, 0);
    }

    private void Select(int index)
    {
        // Selection is frozen during the countdown, so the picture on screen stays that of the
        // location being launched. An index past either end does nothing, not even a sound.
        if (countdown.IsPending || !configuredLocations.GetByIndex(index, out _))
            return;

        selectedIndex = index;
        RenderSelectedLocation();
        soundPlayer.Play(UiSoundKeys.ButtonClick);
    }

    private void RenderSelectedLocation()
    {
        // Needs a non-empty list and a valid selectedIndex; both callers check this first.
        var location = configuredLocations[selectedIndex];
        var isUnlocked = IsUnlocked(location);
        var tint = isUnlocked ? UnlockedIconColor : LockedIconColor;
        ShowPicture(LocationMapIconImage, "map", location.MapIconSprite, location.MapIconPath, tint);
        RenderLocationTitle(location, tint);
        RenderProgress(
            unlockService.GetExtractedHostageProgress(location.LocationLevel), unlockService.GetHostageRequirement(location));

        LockedOverlayRoot.Active = !isUnlocked;
        BattleButton.Interactable = isUnlocked;
        // The arrows stop at the ends instead of wrapping. With three locations, index 0 turns off
        // the left one and index 2 the right one; a single location turns off both.
        LeftButton.Interactable = selectedIndex > 0;
        RightButton.Interactable = selectedIndex < configuredLocations.Count - 1;
    }

    private void RenderLocationTitle(LevelUnlockConfig location, Color tint)
    {
        var title = location.TitleIconSprite;
        if (LocationTitleIconImage is { } image)
        {
            ShowPicture(image, "title", title, location.TitleIconPath, tint);
            image.Object.Active = title is not null;
        }

        // The name stands in when there is no title picture. Its text and color are set in either
        // case, so nothing from the previous location is left in the label.
        LocationNameText.TrySetGameObjectActive(title is null);
        LocationNameText.TrySetText(location.DisplayName);
        LocationNameText.TrySetColor(tint);
    }

    private void ShowPicture(Image image, string kind, Sprite? sprite, string path, Color tint)
    {
        image.TrySetSprite(sprite);
        image.Color = tint;
        // An empty path means no picture was configured, which is not an error. Only a path
        // without a sprite is logged.
        if (sprite is not null || string.IsNullOrEmpty(path))
            return;

        // The level for the message comes from the selection, so selectedIndex must already point
        // to the location being drawn.
        var level = configuredLocations[selectedIndex].LocationLevel;
        logger.ZLogError($"Unable to load location {kind} icon at {path:@icon-path} for location {level:@location-level}.");
    }

    private void RenderProgress(int extracted, int required)
    {
        HostageProgressText.Text = $"{extracted}/{required}";
        // The cast avoids integer division, which would turn 3 of 4 into 0 instead of 0.75. A
        // requirement of 0 gives an empty bar rather than a division by zero.
        HostageProgressFill.TrySetFill(required > 0 ? (float)extracted / required : 0);
    }

    /// <summary>
    /// The alert needs both flags: a bonus that is not configured shows none, even if it is marked
    /// as claimable.
    /// </summary>
    private void RenderDailyBonusState(DailyBonusState state) =>
        DailyBonusAlertRoot.Active = state is { IsConfigured: true, CanClaim: true };

    private async Task OnBattleClicked()
    {
        // Covers a launch already started by another button that shares the countdown, and an
        // empty location list.
        if (countdown.IsPending || !configuredLocations.GetByIndex(selectedIndex, out var location))
            return;

        // Checked again at the press, independently of the button state set by the last render.
        if (!IsUnlocked(location))
        {
            logger.ZLogError($"Unable to start locked location {location.LocationLevel:@location-level}.");
            return;
        }

        BattleButton.Interactable = false;
        // The lambda holds the location chosen at the press, so the launch does not depend on what
        // is selected when the countdown ends.
        await countdown.Run(() => launchService.LaunchLocation(location), DestroyToken);
    }

    private Task OnDailyBonusClicked()
    {
        soundPlayer.Play(UiSoundKeys.ButtonClick);
        // Brings the state up to date before the window opens, as the periodic refresh may be up
        // to a minute old.
        dailyBonusService.Refresh();
        return LobbyUI.OpenDailyBonus(DailyBonusOpenSource.Manual);
    }

    /// <summary>
    /// Keeps the alert current while the lobby stays open, since a bonus can fall due without any
    /// input. The loop has no exit of its own and relies on the token to end it.
    /// </summary>
    private async Task RefreshDailyBonusPeriodically(CancellationToken token)
    {
        while (true)
        {
            await Wait.UnscaledSeconds((float)DailyBonusRefreshInterval.TotalSeconds, token);
            dailyBonusService.Refresh();
        }
    }
}
