/*
 * Turns the stick of one gadget slot into previews and confirmed uses in GadgetUseStore. Nothing
 * is bound until the player spawns; OnPlayerSpawned then creates the GadgetAim, and BindStick
 * wires either a plain press or the aiming stick. While the stick moves, UpdateAim smooths it,
 * turns the player and updates the preview; OnReleased confirms the use and lets go of the aim.
 * The smoothed direction and the aim flag carry over from movement to release and are reset by
 * each press.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Loaders.Game;
using Game.Logic.Gadgets.Services;
using Game.Tools.Joystick;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Logic.Gadgets.Components.UI;

/// <summary>A small stick: press to use a gadget that needs no aim; drag and let go, or tap, to use one that does.</summary>
public sealed class PlayerGadgetButtonView : Component
{
    [Inject] private GadgetUseStore gadgetUseStore = null!;
    [Inject] private PlayerGadgetRuntimeStore playerGadgetRuntimeStore = null!;
    [Inject] private PlayerGadgetService playerGadgetService = null!;
    [Inject] private ISubscriber<PlayerSpawnedSignal> playerSpawned = null!;
    [Inject(Optional = true)] private IUiSoundPlayer uiSoundPlayer = NullUiSoundPlayer.Instance;

    private readonly SerialDisposable cooldownSubscription = new();
    private GadgetAim? aim;
    /// <summary>
    /// Tells a tap from a drag that was brought back to the centre, since both are released without
    /// a direction.
    /// </summary>
    private bool hadAimInputThisPress;
    private Vector2? smoothedAimDirection;

    public int GadgetIndex { get; init; }

    public required SceneObject CooldownPanel { get; init; }

    public required Image CooldownImage { get; init; }

    public required Label CooldownText { get; init; }

    public required Image IconImage { get; init; }

    public SceneObject? CountLeftPanel { get; init; }

    public required Label CountLeftText { get; init; }

    /// <summary>Without one, that on the same object.</summary>
    public ReactiveJoystickInput ReactiveJoystickInput { get => field ??= Require<ReactiveJoystickInput>(); init; }

    /// <summary>The share of the gap to the stick's direction that each of its movements closes.</summary>
    public float AimDirectionSmoothingFactor { get; init; } = 0.35f;

    public float AimDirectionDeadband { get; init; } = 0.025f;

    private bool CanUse => playerGadgetService.CanUseGadget(GadgetIndex);

    public void DisableForcedCharacterRotation() => aim?.Release();

    protected override void OnStart() => playerSpawned.Subscribe(OnPlayerSpawned).AddTo(this);

    protected override void OnUpdate() => aim?.Hold();

    protected override void OnDestroy()
    {
        cooldownSubscription.Dispose();
        // Before the player spawns there is no aim, and so no preview or held direction to undo.
        if (aim is not null)
            CancelAiming();
    }

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        // A slot without a gadget hides its button and binds nothing.
        if (!playerGadgetRuntimeStore.GetGadget(GadgetIndex, out var gadget))
        {
            Object.Active = false;
            return;
        }

        aim = new GadgetAim(signal.Player, Camera.Main);
        BindStick(gadget.ConfigData);
        if (gadget.Count is { } count)
            count.Subscribe(left => CountLeftText.Text = $"{left}").AddTo(this);
        else
            CountLeftPanel?.Active = false;

        gadget.Cooldown.Subscribe(ShowCooldown).AddTo(this);
        IconImage.Sprite = gadget.ConfigData.Icon;
    }

    private void BindStick(GadgetConfigData gadget)
    {
        var stick = ReactiveJoystickInput;
        // The first value is the state at the time of binding, not a new press, so it is skipped.
        var presses = stick.IsPressed.Skip(1).Where(isPressed => isPressed);
        stick.SetButtonMode(!gadget.RequiresAim);
        if (!gadget.RequiresAim)
        {
            presses.Where(_ => CanUse).Subscribe(_ => Confirm(gadget, default, default, power: 1, wasTap: false)).AddTo(this);
            return;
        }

        presses.Subscribe(_ => (hadAimInputThisPress, smoothedAimDirection) = (false, null)).AddTo(this);
        stick.AimDirection.Skip(1).Subscribe(direction => UpdateAim(gadget, direction)).AddTo(this);
        stick.Released.Subscribe(release => OnReleased(gadget, release)).AddTo(this);
    }

    private void UpdateAim(GadgetConfigData gadget, Vector2 stick)
    {
        var isAiming = stick.LengthSquared() > GadgetAim.Negligible;
        // Once set, it stays set until the next press, even when the stick returns to the centre.
        hadAimInputThisPress |= isAiming;
        var smoothed = Smooth(stick);
        if (!isAiming || !CanUse || aim?.ToWorld(smoothed) is not { } direction)
        {
            CancelAiming();
            return;
        }

        // Stored only when the aim holds. Otherwise CancelAiming clears it, so the next movement
        // starts from the raw stick and not from an old direction.
        smoothedAimDirection = smoothed;
        aim.TurnTo(direction);
        gadgetUseStore.UpdatePreview(new(GadgetIndex, gadget, smoothed, direction, Math.Min(1, smoothed.Length())));
    }

    /// <summary>
    /// With the default factor of 0.35, going from (0, 0.5) to (0, 1) gives (0, 0.675). A change of
    /// 0.02 lies within the deadband and keeps the previous direction, which stops the aim from
    /// trembling. The first movement is taken as it is.
    /// </summary>
    private Vector2 Smooth(Vector2 stick) =>
        smoothedAimDirection is not { } previous ? stick
        : Vector2.Distance(previous, stick) <= AimDirectionDeadband ? previous
        : Vector2.Lerp(previous, stick, Scalar.Clamp01(AimDirectionSmoothingFactor));

    private void OnReleased(GadgetConfigData gadget, JoystickReleaseEvent release)
    {
        // There are three outcomes while the gadget can be used: let go with a direction, it goes
        // where it was aimed; let go without one and without a drag, it goes where the player
        // faces; let go at the centre after a drag, it is not used.
        if (CanUse && release.HasDirection)
            UseAsAimed(gadget, release.DirectionAtRelease);
        else if (CanUse && !hadAimInputThisPress)
            UseAlongFacing(gadget);

        // Comes last because both ways of use turn the player again and hold that direction; this
        // releases it, and also clears the preview where nothing was confirmed.
        CancelAiming();
    }

    private void UseAsAimed(GadgetConfigData gadget, Vector2 stick)
    {
        // The smoothed direction is the one that the preview showed, so the use goes there and not
        // to the raw stick.
        var smoothed = smoothedAimDirection ?? stick;
        if (stick.LengthSquared() <= GadgetAim.Negligible || aim?.ToWorld(smoothed) is not { } direction)
            return;

        aim.TurnTo(direction);
        Confirm(gadget, smoothed, direction, Math.Min(1, smoothed.Length()), wasTap: false);
    }

    private void UseAlongFacing(GadgetConfigData gadget)
    {
        if (aim?.Facing is not { } direction)
            return;

        // Weapon and body are turned before the confirmation, so they already point along the
        // request when subscribers act.
        aim.TurnTo(direction);
        Confirm(gadget, default, direction, power: 1, wasTap: true);
    }

    private void Confirm(GadgetConfigData gadget, Vector2 stick, Vector3 direction, float power, bool wasTap)
    {
        gadgetUseStore.Confirm(new(GadgetIndex, gadget, stick, direction, power, wasTap));
        uiSoundPlayer.Play(UiSoundKeys.GadgetUse);
    }

    private void CancelAiming()
    {
        gadgetUseStore.CancelPreview(GadgetIndex);
        aim?.Release();
        smoothedAimDirection = null;
    }

    private void ShowCooldown(Cooldown? cooldown)
    {
        CooldownPanel.Active = cooldown is not null;
        // Assigning a new subscription disposes the one before, so an old cooldown can't go on
        // writing to the label; a null cooldown just ends it.
        cooldownSubscription.Disposable = cooldown?.TimeLeft.Subscribe(left =>
        {
            // The cast cuts the fraction off: 2.9 seconds show as 2, and the last second as 0.
            CooldownText.Text = ((int)left.TotalSeconds).ToString();
            // With 4 of 10 seconds left GetProgress is 0.4 and the image is filled to 0.6, so it
            // fills up as the cooldown runs out.
            CooldownImage.FillAmount = 1 - cooldown.GetProgress;
        });
    }
}
