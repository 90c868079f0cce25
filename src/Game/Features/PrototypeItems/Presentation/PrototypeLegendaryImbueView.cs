/*
 * Puts a request's choices into the option slots and hands the picked one to the service that came
 * with it. Open checks the slots, stops game time and renders; a click then leads to Pick, which
 * restores the time scale and dismisses the popup once the service has accepted. While shown is
 * set, Close refuses, so Dismiss clears it first. The end of the raid also dismisses the popup,
 * but leaves the time scale as it is.
 */
using Core.UI;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Game.Features.PrototypeItems.Application;
using Microsoft.Extensions.Logging.Abstractions;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>The imbue choice. It pauses the game, and closes only on a pick that the service accepts.</summary>
public sealed class PrototypeLegendaryImbueView : GameObjectUIView
{
    private const string CannotOpen = "Unable to open legendary imbue popup because";

    [Inject] private PrototypeInventoryInteractionService interaction = null!;
    private ILogger logger = NullLogger.Instance;
    private (PrototypeLegendaryImbueRequest Request, PrototypeLegendaryImbueService Service)? shown;
    /// <summary>
    /// Taken only from the first of several requests in a row. If the game ran at 1, a second
    /// request arriving at 0 does not overwrite it, and the last pick restores 1.
    /// </summary>
    private float previousTimeScale = 1;
    /// <summary>
    /// Set while the service handles a pick, so that a second pick arriving during that call is
    /// ignored.
    /// </summary>
    private bool selectionLocked;

    public Image? ItemIconImage { get; init; }

    public Label? ItemNameText { get; init; }

    public Label? ItemLevelText { get; init; }

    public IReadOnlyList<PrototypeLegendaryImbueOptionView?> OptionViews { get; init; } = [];

    public void SetLogger(ILogger value) => logger = value;

    /// <summary>False when the request cannot be shown; the popup then stays as it was.</summary>
    public async Task<bool> Open(PrototypeLegendaryImbueRequest? request, PrototypeLegendaryImbueService? service)
    {
        if (request is null || service is null)
        {
            logger.ZLogError($"{CannotOpen} request data is missing.");
            return false;
        }

        if (!HasSlotsFor(request.Choices.Count))
            return false;

        // A queued request takes over the open popup, under which the game is already paused.
        if (shown is null)
            previousTimeScale = Frame.TimeScale;
        shown = (request, service);
        Frame.TimeScale = 0;
        Render(request);
        await base.Open();
        return true;
    }

    public override Task Close()
    {
        if (shown is null)
            return base.Close();

        logger.ZLogWarning($"Ignoring close request because legendary imbue selection is mandatory.");
        return Task.CompletedTask;
    }

    protected override void OnCreate()
    {
        interaction.RaidEnded += Dismiss;
        // Subscribes once per slot and captures the index, not the choice, so a click picks from
        // whichever request is shown at that moment.
        foreach (var (index, slot) in OptionViews.Index())
            slot?.OnButtonClick.Subscribe(_ => Pick(index)).AddTo(this);
    }

    protected override void OnDestroy() => interaction.RaidEnded -= Dismiss;

    private bool HasSlotsFor(int choices)
    {
        // Three choices need three slots. The minimum of 1 turns down a popup without slots even
        // if the request has no choices.
        if (OptionViews.Count < Math.Max(1, choices))
        {
            logger.ZLogError(
                $"{CannotOpen} {choices:@choice-count} choices require more authored option slots than are assigned.");
            return false;
        }

        // Only the slots this request will use are checked; those beyond may be unassigned or lack
        // a button.
        foreach (var (index, slot) in OptionViews.Take(choices).Index())
        {
            if (slot is { CanSelect: true })
                continue;

            var fault = slot is null ? "is not assigned" : "cannot accept selection";
            logger.ZLogError($"{CannotOpen} option slot {index:@slot-index} {fault}.");
            return false;
        }

        return true;
    }

    private void Render(PrototypeLegendaryImbueRequest request)
    {
        ItemNameText.TrySetText(request.Item.DisplayName);
        ItemLevelText.TrySetText($"{request.Item.ItemType} - Level {request.Item.Level}");
        ItemIconImage.ShowIcon(ResourceCatalog.Current.Load<Sprite>(request.Item.IconKey));
        // Slots past the last choice get null and hide themselves: with two choices and three
        // slots, index 2 empties the third.
        foreach (var (index, slot) in OptionViews.Index())
            slot?.SetData(new(request.Choices.ElementAtOrDefault(index)));
    }

    private void Pick(int index)
    {
        if (selectionLocked || shown is not var (request, service) || index >= request.Choices.Count)
            return;

        selectionLocked = true;
        var isAccepted = service.TrySelectActiveChoice(request.Choices[index]);
        selectionLocked = false;
        // A refused pick leaves the popup open and the game paused, so another can be made.
        if (!isAccepted)
            return;

        SoundPlayer.Play(UiSoundKeys.ChoiceSelect);

        // Accepting may already have opened the next request, which needs a pick of its own.
        if (shown?.Request != request)
            return;

        Frame.TimeScale = previousTimeScale;
        Dismiss();
    }

    private void Dismiss()
    {
        // Must come before Close, which would otherwise log a warning and stay open.
        shown = null;
        foreach (var slot in OptionViews)
            slot?.SetData(default);
        Close().Forget();
    }
}
