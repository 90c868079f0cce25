using Engine.Tweens;
using Engine.UI;
using InventorySystem.UI;
using InventorySystem.UI.Visuals;

namespace Game.Views.Raid.Inventory;

/// <summary>A cover over a hidden slot, which dissolves once the slot is revealed.</summary>
public sealed class InventorySlotHiddenDecorator : Component, IItemVisualDecorator
{
    private const float HiddenAmount = 0.146f;
    private const float DissolveSeconds = 0.5f;

    private Tween? dissolve;

    public required Image DissolveImage { get; init; }

    /// <summary>From 0 for a whole cover to 1 for none.</summary>
    public float DissolveAmount
    {
        get => 1 - DissolveImage.Alpha;
        private set => DissolveImage.Alpha = 1 - value;
    }

    public void Apply(InventorySlotView slotView, InventoryItemVisualContext context)
    {
        if (context.RuntimeData is not { IsHidden: false })
            DissolveAmount = HiddenAmount;
        else if (dissolve is not { IsPlaying: true })
            dissolve = Tween.Value(DissolveAmount, 1, DissolveSeconds, amount => DissolveAmount = amount, Ease.Linear).Unscaled();
    }
}
