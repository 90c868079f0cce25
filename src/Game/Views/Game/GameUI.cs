/*
 * Holds the references to the raid's windows and opens three of them: the prototype inventory on a
 * button click, the legendary imbue popup when the imbue service raises ChoiceRequested, and the
 * tutorial when the player has no attempts on record. OnStart wires the button and the event, and
 * OnDestroy takes the event handler off again. For the two prototype windows the reference is
 * tested first and then the window that awaiting it yields, and either test can end the opening.
 */
using Core.Diagnostics;
using Core.UI;
using Engine.UI;
using Game.Data.Player.Services;
using Game.Features.Extraction.Presentation;
using Game.Features.GameInventory;
using Game.Features.Perks.Presentation;
using Game.Features.PrototypeItems.Application;
using Game.Features.PrototypeItems.Presentation;
using Game.Features.Skills.Presentation;
using Game.Views.Raid;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Game;

/// <summary>The hub through which the raid reaches its windows. It neither creates nor destroys them.</summary>
public sealed class GameUI : Component
{
    /// <summary>
    /// Passed to IsAssigned to tell a reference that was never set from one that yielded no window.
    /// </summary>
    private const string Reference = "the GameUI reference";
    private const string Window = "the window";

    [Inject] private PlayerDataStore playerDataStore = null!;
    [Inject] private PrototypeLegendaryImbueService imbueService = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;
    [Inject] private ILogger<GameUI> logger = null!;

    public SceneObject? Hud { get; init; }

    public RaidProgressView? RaidProgress { get; init; }

    public Button? InventoryButton { get; init; }

    public ExtractionDeathRescuePortalView? DeathRescuePortalView { get; init; }

    /// <summary>
    /// This and the success window start as an empty reference object, so a caller need not test
    /// the property for null as with the nullable ones below.
    /// </summary>
    public DirectReferenceUIView<ExtractionFailureView> ExtractionFailureWindow { get; init; } = new();

    public DirectReferenceUIView<ExtractionSuccessView> ExtractionSuccessWindow { get; init; } = new();

    public DirectReferenceUIView<GameInventoryWindow>? GameInventory { get; init; }

    public DirectReferenceUIView<PerksSelectionView>? PerkSelection { get; init; }

    public DirectReferenceUIView<PrototypeInventoryWindow>? PrototypeInventory { get; init; }

    public DirectReferenceUIView<PrototypeLegendaryImbueView>? PrototypeLegendaryImbue { get; init; }

    public SkillHudView? SkillHudView { get; init; }

    public SkillSelectionView? SkillSelectionView { get; init; }

    public DirectReferenceUIView<ExtractionTutorialView>? Tutorial { get; init; }

    public async Task OpenPrototypeInventory()
    {
        const string Action = "open prototype inventory";
        if (!logger.IsAssigned(PrototypeInventory, Action, Reference))
            return;

        // A reference that is set may still yield null, hence the second test.
        var window = await PrototypeInventory;
        if (!logger.IsAssigned(window, Action, Window))
            return;

        soundPlayer.Play(UiSoundKeys.ButtonClick);
        await window.Open();
    }

    /// <summary>A request that cannot be shown is cancelled, or it would keep the inventory locked for ever.</summary>
    public async Task OpenPrototypeLegendaryImbue(PrototypeLegendaryImbueRequest request)
    {
        const string Action = "open legendary imbue popup";
        if (!logger.IsAssigned(PrototypeLegendaryImbue, Action, Reference))
        {
            imbueService.CancelActiveRequest("GameUI legendary imbue reference is missing.");
            return;
        }

        var popup = await PrototypeLegendaryImbue;
        if (!logger.IsAssigned(popup, Action, Window))
        {
            imbueService.CancelActiveRequest("Legendary imbue view is missing.");
            return;
        }

        popup.SetLogger(logger);
        // False means that the popup showed nothing, so this way out has to cancel the request
        // just as the two above do.
        if (!await popup.Open(request, imbueService))
            imbueService.CancelActiveRequest("Legendary imbue view could not render the active request.");
    }

    protected override void OnStart()
    {
        // This is a plain event with no subscription to dispose, so OnDestroy must remove the same
        // handler, or the service would go on calling a destroyed component.
        imbueService.ChoiceRequested += OnPrototypeLegendaryImbueRequested;
        if (logger.IsAssigned(InventoryButton, "wire prototype inventory button", Reference))
            InventoryButton.Clicked.AddListenerTask(OpenPrototypeInventory);

        // The raid counts its own attempt only after this.
        var isFirstRaid = playerDataStore.Loaded.Progression.AttemptsTotal == 0;
        // From the second raid on, the && stops before the reference is even tested. The opening
        // is not awaited, so it does not hold up the start.
        if (isFirstRaid && logger.IsAssigned(Tutorial, "open extraction tutorial", Reference))
            Tutorial.Open().Forget();
    }

    protected override void OnDestroy() => imbueService.ChoiceRequested -= OnPrototypeLegendaryImbueRequested;

    private void OnPrototypeLegendaryImbueRequested(PrototypeLegendaryImbueRequest request) =>
        OpenPrototypeLegendaryImbue(request).Forget();
}
