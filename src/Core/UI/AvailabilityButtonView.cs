/*
 * Shows a button with one of two pictures for its availability, and an optional price. SetData
 * passes the availability on to SetAvailable and then fills in the price. OnCreate applies the
 * current state once, so the pictures agree before any data arrives.
 */
using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Vorlo.Extraction.Core.UI;

/// <summary>An action button with a price. It stays clickable when unavailable, so that the screen can say why.</summary>
public sealed class AvailabilityButtonView : Component
{
    public required Button Button { get; init; }

    public Image? AvailableImage { get; init; }

    public Image? UnavailableImage { get; init; }

    public Label? PriceText { get; init; }

    public Image? PriceIcon { get; init; }

    /// <summary>
    /// Also fires while unavailable, so a subscriber has to check IsAvailable.
    /// </summary>
    public Observable<Unit> OnClick => Button.Clicked;

    public bool IsAvailable { get; private set; } = true;

    public void SetAvailable(bool available)
    {
        IsAvailable = available;
        Button.TrySetInteractable(true);
        AvailableImage.TrySetGameObjectActive(available);
        UnavailableImage.TrySetGameObjectActive(!available);
    }

    public void SetData(ViewData data)
    {
        SetAvailable(data.IsAvailable);

        // Comparing null with 0 gives false, so a missing, zero or negative price hides both text
        // and icon.
        var hasPrice = data.Price > 0;
        PriceText.TrySetGameObjectActive(hasPrice);
        PriceText.TrySetText(hasPrice ? $"{data.Price}" : "");
        PriceIcon.TrySetGameObjectActive(hasPrice && data.PriceIcon is not null);
        if (hasPrice)
            PriceIcon.TrySetSprite(data.PriceIcon);
    }

    /// <summary>
    /// Reuses the stored state, so a SetAvailable call made before creation is kept.
    /// </summary>
    protected override void OnCreate() => SetAvailable(IsAvailable);

    public readonly record struct ViewData(bool IsAvailable, long? Price, Sprite? PriceIcon);
}
