/*
 * Brings up the slot info controller together with the window and plays currency changes on the
 * lobby's display. Opening goes window first and controller second; closing runs the other way
 * round.
 */
using Core.Messaging;
using Core.UI;
using Engine.UI;
using Game.Commerce.Signals;
using Game.Views.Raid;
using Vorlo.Core.Extensions;

namespace Game.Views.Lobby;

/// <summary>The lobby's frame around the equipment screen.</summary>
public sealed class LobbyInventoryWindow : GameObjectUIView
{
    [Inject] private ISubscriber<PlayerCurrencyChangedSignal> currencyChanged = null!;

    public required Button CloseButton { get; init; }

    public InventorySlotInfoController? InventorySlotInfoController { get; init; }

    public required LobbyCurrencyDisplay CurrencyDisplay { get; init; }

    public override async Task Open()
    {
        // Awaited first, so the controller hears of the opening only after the base open has
        // completed; if that throws, the controller is not called.
        await base.Open();
        InventorySlotInfoController?.InventoryWindowOpen();
    }

    public override Task Close()
    {
        InventorySlotInfoController?.Close();
        return base.Close();
    }

    protected override void OnStart()
    {
        CloseButton.Clicked.AddListenerTask(CloseWithClick);
        currencyChanged.AnimateOn(this, CurrencyDisplay.AnimateChange);
    }
}
