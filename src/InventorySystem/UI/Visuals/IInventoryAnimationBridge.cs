using Engine.Rendering;
using Engine.UI;
using InventorySystem.Contracts;

namespace InventorySystem.UI.Visuals;

/// <summary>An optional hook for animating the outcome of a drag.</summary>
public interface IInventoryAnimationBridge
{
    void Play(InventoryVisualEffectRequest request);
}

public readonly record struct InventoryVisualEffectRequest(
    InventoryVisualEffectType EffectType,
    InventoryAddress Source,
    InventoryAddress Destination,
    Widget? SourceAnchor,
    Widget? DestinationAnchor,
    Sprite? Icon,
    int Quantity);
