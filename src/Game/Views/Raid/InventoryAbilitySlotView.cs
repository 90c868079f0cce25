/*
 * Draws one slot of the loadout strip from a ViewData, and reports taps on it. It holds no loadout
 * state: InventoryAbilitySlotController decides what is shown and when.
 */
using Core.UI;
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid;

public sealed class InventoryAbilitySlotView : Component
{
    public required Image IconImage { get; init; }

    /// <summary>Shown while the slot holds something.</summary>
    public required SceneObject IconPanel { get; init; }

    public SceneObject? AvailablePanel { get; init; }

    public SceneObject? AvailableForSwap { get; init; }

    public Button? SelectButton { get; init; }

    /// <summary>From rarity 1 upwards.</summary>
    public IReadOnlyList<SceneObject> RarityFrames { get; init; } = [];

    /// <summary>
    /// Without a button the stream is empty, so subscribers need no null check.
    /// </summary>
    public Observable<Unit> OnTap => SelectButton?.Clicked ?? Observable.Empty<Unit>();

    public void SetData(ViewData data)
    {
        IconImage.TrySetSprite(data.Icon);
        IconPanel.TrySetActive(data.IsSet);
        // Rarity 1 shows frame 0. A null rarity gives -1, which is no frame's index.
        RarityFrames.ShowOnly(data.Rarity.GetValueOrDefault() - 1);
    }

    public void SetAvailable(bool state, bool canSwap)
    {
        AvailablePanel.TrySetActive(state);
        AvailableForSwap.TrySetActive(state && canSwap);
    }

    /// <summary>
    /// The default value stands for an empty slot.
    /// </summary>
    public readonly record struct ViewData(int? Rarity, bool IsSet, Sprite? Icon);
}
