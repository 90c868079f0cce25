/*
 * Runs one merge from preview to result. Open looks up the same gadget type one rarity higher,
 * shows both sets of stats and the price, and then asks CraftService to begin. MergeButton
 * executes the craft: success closes the panel and publishes the result slot, while a lack of
 * items or money leaves it open for another try. Close and OnDestroy both stop the craft, so
 * leaving the panel by either way does not keep the merge going.
 */
using Core.UI;
using Engine.UI;
using Game.Commerce;
using Game.Logic.Configs;
using Game.Logic.Craft;
using Game.Logic.Craft.Signals;
using Game.Logic.Gadgets.Services;
using Game.Views.Alert.Signals;
using InventorySystem.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;
using static Game.Logic.Craft.CraftService;

namespace Game.Views.Raid;

/// <summary>Shows what a merge would give and cost. The merge is in progress for as long as the panel is open.</summary>
public sealed class ItemMergePanel : GameObjectUIView
{
    [Inject] private CommerceService commerceService = null!;
    [Inject] private CraftService craftService = null!;
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private IPublisher<AlertSignal> alert = null!;
    [Inject] private IPublisher<CraftSuccessfulSignal> craftSuccessful = null!;

    /// <summary>
    /// The slot to mark as selected again when the panel closes by cancel or success.
    /// </summary>
    private InventorySlotView? slotView;

    public required Button MergeButton { get; init; }

    public required Button CancelMergeButton { get; init; }

    public required Label TextItemName { get; init; }

    public required Label TextMergePrice { get; init; }

    public IReadOnlyList<StatDisplay> Stats { get; init; } = [];

    public Task Open(InventorySlotView? slot)
    {
        slotView = slot;
        if (slot is null)
            return Close();

        var gadgets = gameConfigService.Database.GadgetConfigDataTable;
        // The second lookup needs the gadget found by the first: an item of rarity 2 is mergeable
        // only if its type also exists at rarity 3.
        if (!gadgets.TryFind(slot.SlotData.ItemId, out var before)
            || !gadgets.TryFindByTypeAndRarity(before.Type, before.Rarity + 1, out var after))
        {
            Refuse("This item cannot be merged any further!");
            return Close();
        }

        SetStats(before, after);
        TextItemName.Text = before.DisplayName;
        // The cost goes by the rarity that comes out, not the one that goes in.
        TextMergePrice.TrySetText(commerceService.GetCraftCost(after.Rarity)?.Amount.ToString());
        // Comes last, so a craft begins only for an item that has a next rarity.
        if (!craftService.InitializeCraft(slot))
            return Close();

        SoundPlayer.Play(UiSoundKeys.ButtonClick);
        return Open();
    }

    /// <summary>
    /// Also reached when no craft was begun, such as from Open with a null slot or from
    /// ItemInfoPanel.Close, so StopCraft must cope with having nothing to stop.
    /// </summary>
    public override Task Close()
    {
        craftService.StopCraft();
        return base.Close();
    }

    protected override void OnCreate()
    {
        MergeButton.Clicked.Subscribe(_ => OnMergePressed()).AddTo(this);
        CancelMergeButton.Clicked.AddListenerTask(CloseCancel);
    }

    protected override void OnDestroy() => craftService.StopCraft();

    private void SetStats(GadgetConfigData before, GadgetConfigData after)
    {
        foreach (var (row, stat) in Stats.Index())
        {
            // The item before the merge decides which rows appear; a stat that only the result has
            // is not shown.
            stat.Root.Active = before.HasStat(row);
            (stat.ValueBeforeText.Text, stat.ValueAfterText.Text) = (before.StatText(row), after.StatText(row));
        }
    }

    private void OnMergePressed()
    {
        switch (craftService.ExecuteCraft(out var resultSlot))
        {
            case CraftError.Success:
                // Must come before the signal. It marks the old slot, and
                // InventorySlotInfoController answers the signal by opening the result slot, which
                // takes that mark off again. The other way round, both slots could end up marked.
                CloseSuccess().Forget();
                SoundPlayer.Play(UiSoundKeys.MergeSuccess);
                craftSuccessful.Publish(new CraftSuccessfulSignal(resultSlot));
                alert.Publish(new AlertSignal("Merge successful!", IsError: false));
                break;
            case CraftError.NotEnoughItems:
                Refuse("You need three items to merge!");
                break;
            case CraftError.NotEnoughFunds:
                SoundPlayer.Play(UiSoundKeys.PurchaseFailed);
                Refuse("Not enough money for merge!");
                break;
            default:
                // Any other error ends the merge without a message.
                Close().Forget();
                break;
        }
    }

    private Task CloseCancel()
    {
        slotView?.SetSelected(true);
        slotView = null;
        return CloseWithClick();
    }

    private Task CloseSuccess()
    {
        slotView?.SetSelected(true);
        // Goes to the base method and so past the override above: StopCraft is not called after a
        // successful craft.
        return base.Close();
    }

    private void Refuse(string reason) => alert.Publish(new AlertSignal(reason, IsError: true));

    public sealed record StatDisplay(SceneObject Root, Label ValueBeforeText, Label ValueAfterText);
}
