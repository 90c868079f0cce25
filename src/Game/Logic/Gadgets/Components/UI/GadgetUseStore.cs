/*
 * Carries gadget input from the buttons to whatever acts on it: the current preview as a value
 * that each update replaces, and confirmed uses as a stream of events. All slots share the one
 * preview.
 */
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Gadgets.Components.UI;

public readonly record struct GadgetPreview(
    int GadgetIndex, GadgetConfigData ConfigData, Vector2 ScreenDirection, Vector3 WorldDirection, float Power);

/// <summary>
/// From the buttons, Power runs from 0 to 1. A gadget that needs no aim sends zero directions with
/// power 1; a tap sends a zero ScreenDirection, but a real WorldDirection.
/// </summary>
public readonly record struct GadgetUseRequest(
    int GadgetIndex,
    GadgetConfigData ConfigData,
    Vector2 ScreenDirection,
    Vector3 WorldDirection,
    float Power,
    bool WasTapWithoutAim);

/// <summary>What the player is doing with the gadget buttons.</summary>
public sealed class GadgetUseStore : IDisposable
{
    private readonly ReactiveProperty<GadgetPreview?> currentPreview = new();
    private readonly Subject<GadgetUseRequest> confirmed = new();

    /// <summary>None while nobody aims.</summary>
    public ReadOnlyReactiveProperty<GadgetPreview?> CurrentPreview => currentPreview;

    public Observable<GadgetUseRequest> Confirmed => confirmed;

    public void UpdatePreview(GadgetPreview preview) => currentPreview.Value = preview;

    /// <summary>Leaves the preview of another slot alone.</summary>
    public void CancelPreview(int gadgetIndex)
    {
        if (currentPreview.Value?.GadgetIndex == gadgetIndex)
            ClearPreview();
    }

    public void ClearPreview() => currentPreview.Value = null;

    public void Confirm(GadgetUseRequest request)
    {
        // Subscribers are told while the preview still stands; only then is it cleared.
        confirmed.OnNext(request);
        CancelPreview(request.GadgetIndex);
    }

    public void Dispose() => Disposable.Dispose(confirmed, currentPreview);
}
