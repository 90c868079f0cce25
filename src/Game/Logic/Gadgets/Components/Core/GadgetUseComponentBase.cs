using System.Diagnostics.CodeAnalysis;
using ActionKit.Characters;
using ActionKit.Weapons;
using Core.Diagnostics;
using Game.Logic.Gadgets.Components.UI;
using Game.Logic.Gadgets.Services;
using Microsoft.Extensions.Logging.Abstractions;

namespace Game.Logic.Gadgets.Components.Core;

/// <summary>
/// Turns one kind of gadget into its effect. A host passes every preview of the <see cref="GadgetUseStore"/> to every
/// component, and each confirmed use to the one that handles it.
/// </summary>
public abstract class GadgetUseComponentBase : Component
{
    /// <summary>The mode of the preview that this component shows; none while it shows none.</summary>
    private GadgetActivationMode? activePreviewActivationMode;

    public abstract GadgetId HandledGadgetId { get; }

    protected virtual bool HandlesPreview => false;

    protected ILogger Logger { get; private set; } = NullLogger.Instance;

    private WeaponHolder? CharacterHandleWeapon => field ??= GetInParents<Character>()?.FindAbility<WeaponHolder>();

    public void OnPreviewChanged(GadgetPreview? preview)
    {
        if (!HandlesPreview)
            return;

        if (preview is { } own && own.ConfigData.Type == HandledGadgetId)
        {
            activePreviewActivationMode = own.ConfigData.ActivationMode;
            OnPreviewUpdated(own);
        }
        // Gadgets that are aimed alike may share an indicator, which the other one is drawing on now.
        else if (activePreviewActivationMode is { } mode && preview?.ConfigData.ActivationMode != mode)
        {
            activePreviewActivationMode = null;
            OnPreviewCleared();
        }
    }

    public abstract Task OnConfirmed(GadgetUseRequest request);

    /// <summary>Never refuses: counting charges is up to the host.</summary>
    protected static bool TryConsumeGadget(GadgetUseRequest request) => true;

    [Inject]
    protected void Inject(ILoggerFactory loggerFactory) => Logger = loggerFactory.CreateLogger(GetType());

    protected virtual void OnPreviewUpdated(GadgetPreview preview) { }

    protected virtual void OnPreviewCleared() { }

    protected bool TryGetCurrentWeapon([NotNullWhen(true)] out Weapon? weapon) =>
        (weapon = CharacterHandleWeapon?.CurrentWeapon) is not null;

    protected bool TryGetCurrentAutoAimTarget([NotNullWhen(true)] out Transform? target) =>
        (target = TryGetCurrentWeapon(out var weapon) ? weapon.AutoAim?.Target : null) is not null;

    /// <summary>Logs why the gadget cannot be used if it is missing.</summary>
    protected bool Has([NotNullWhen(true)] object? requirement, string reasonIfMissing) =>
        Logger.IsPresent(requirement, $"Unable to use {HandledGadgetId} because {reasonIfMissing}.");
}
