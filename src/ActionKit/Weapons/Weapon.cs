using ActionKit.Characters;
using ActionKit.Feedbacks;

namespace ActionKit.Weapons;

/// <summary>
/// The trigger, rate and magazine of any weapon. Its state changes only in its own update, so whoever looks once a frame
/// sees every use, and a frame without one between two. All numbers take effect the moment they are written. The reserve
/// is endless unless an <see cref="AmmoReserve"/> sits beside it.
/// </summary>
public abstract class Weapon : Component
{
    private const float DiscardDelay = 1;

    private bool isHeld;
    private bool wasPulled;
    private bool isShotRequested;
    private bool isInterrupted;
    private float timeInState;
    private float sinceUse = float.PositiveInfinity;

    /// <summary>None for a weapon that stands alone, such as a trap's.</summary>
    public Character? Owner { get; set; }

    public WeaponState State { get; private set; }

    public TriggerMode TriggerMode { get; init; }

    public float DelayBeforeUse { get; set; }

    public float TimeBetweenUses { get; set; } = 0.5f;

    /// <summary>Lets a release of the trigger cut short the pause between two uses.</summary>
    public bool ReleaseEndsPause { get; set; }

    /// <summary>A magazine starts full and is reloaded as soon as it is empty.</summary>
    public bool UsesMagazine { get; init; }

    public int MagazineSize { get; set; } = 30;

    public int AmmoLoaded { get; set; }

    public int AmmoPerShot { get; init; } = 1;

    public float ReloadTime { get; set; } = 1.5f;

    /// <summary>Heeded by the <see cref="Reserve"/>.</summary>
    public bool DestroyWhenEmpty { get; init; }

    public float RecoilForce { get; init; }

    /// <summary>Where shots start, when that is not simply an offset from the weapon.</summary>
    public Transform? UsePoint { get; init; }

    public FeedbackPlayer? UsedFeedback { get; init; }

    public FeedbackPlayer? ReloadFeedback { get; init; }

    public WeaponAim? Aim { get; private set; }

    public AutoAim? AutoAim { get; private set; }

    public AmmoReserve? Reserve { get; private set; }

    private bool HasAmmo => Reserve?.EnoughAmmoToFire() ?? (!UsesMagazine || AmmoLoaded >= AmmoPerShot);

    private bool CanReload => UsesMagazine && Reserve is not { CurrentAmmoAvailable: <= 0 };

    private bool WantsToFire => wasPulled || (isHeld && TriggerMode == TriggerMode.Automatic);

    /// <summary>Counts even if released in the same frame. A pull that finds the weapon busy is not kept for later.</summary>
    public void PullTrigger() => isHeld = wasPulled = true;

    public void ReleaseTrigger()
    {
        isHeld = false;
        if (ReleaseEndsPause)
            sinceUse = float.PositiveInfinity;
    }

    /// <summary>One use at the next update, without delay or pause, if there is ammunition.</summary>
    public void RequestShot() => isShotRequested = true;

    /// <summary>Drops the trigger and any use that has not happened yet. A reload goes on.</summary>
    public void Interrupt()
    {
        isHeld = wasPulled = isShotRequested = false;
        isInterrupted = State == WeaponState.DelayBeforeUse;
    }

    /// <summary>Puts the weapon out of use for good. It is destroyed once its last shot has had time to land.</summary>
    public void Discard()
    {
        Enabled = false;
        DestroyLaterAsync().Forget();
    }

    /// <summary>What the weapon does. Calling it directly goes round the trigger, the rate and the magazine.</summary>
    public virtual void Use()
    {
        ApplyRecoil();
        UsedFeedback?.Play(Transform.Position);
    }

    protected void ApplyRecoil() => Owner?.Motor?.Impact(-Transform.Forward, RecoilForce);

    /// <summary>Whether a pull of the trigger may lead to a use just now.</summary>
    protected virtual bool MayFire() => true;

    protected override void OnCreate()
    {
        (Aim, AutoAim, Reserve) = (Get<WeaponAim>(), Get<AutoAim>(), Get<AmmoReserve>());
        if (UsesMagazine && Reserve is null)
            AmmoLoaded = MagazineSize;
    }

    protected override void OnUpdate()
    {
        if (Frame.DeltaTime <= 0)
            return;

        if (Owner is { CanAct: false })
            Interrupt();
        timeInState += Frame.DeltaTime;
        sinceUse += Frame.DeltaTime;

        while (NextState() is { } next)
        {
            var wasInUse = State == WeaponState.Use;
            Enter(next);
            if (next == WeaponState.Use)
                isShotRequested = false;
            if (wasInUse || next == WeaponState.Use)
                break;
        }

        wasPulled = isInterrupted = false;
        isShotRequested &= State == WeaponState.DelayBetweenUses;
    }

    private WeaponState? NextState() => State switch
    {
        WeaponState.Idle or WeaponState.DelayBetweenUses when isShotRequested && HasAmmo => WeaponState.Use,
        WeaponState.Idle when !HasAmmo => UsesMagazine ? WeaponState.ReloadNeeded : null,
        WeaponState.Idle when WantsToFire && MayFire() => WeaponState.Start,
        WeaponState.Start => WeaponState.DelayBeforeUse,
        WeaponState.DelayBeforeUse when isInterrupted => WeaponState.Interrupted,
        WeaponState.DelayBeforeUse when timeInState >= DelayBeforeUse => WeaponState.Use,
        WeaponState.Use => WeaponState.DelayBetweenUses,
        WeaponState.DelayBetweenUses when sinceUse >= TimeBetweenUses =>
            WantsToFire && TriggerMode == TriggerMode.Automatic && HasAmmo && MayFire() ? WeaponState.Use : WeaponState.Stop,
        WeaponState.ReloadNeeded when HasAmmo => WeaponState.Idle,
        WeaponState.ReloadNeeded when CanReload && AmmoLoaded < MagazineSize => WeaponState.ReloadStart,
        WeaponState.ReloadStart => WeaponState.Reload,
        WeaponState.Reload when timeInState >= ReloadTime => WeaponState.ReloadStop,
        WeaponState.Stop or WeaponState.ReloadStop or WeaponState.Interrupted => WeaponState.Idle,
        _ => null,
    };

    private void Enter(WeaponState state)
    {
        (State, timeInState) = (state, 0);
        switch (state)
        {
            case WeaponState.Use:
                Fire();
                break;
            case WeaponState.ReloadStart:
                ReloadFeedback?.Play(Transform.Position);
                break;
            case WeaponState.ReloadStop when Reserve is not null:
                Reserve.FillWeaponWithAmmo();
                break;
            case WeaponState.ReloadStop:
                AmmoLoaded = MagazineSize;
                break;
        }
    }

    private async Task DestroyLaterAsync()
    {
        await Wait.Seconds(DiscardDelay, DestroyToken);
        Object.Destroy();
    }

    private void Fire()
    {
        // A shot that is late by part of a frame makes the next one early, which keeps the rate the same at any frame rate.
        var lateBy = sinceUse - TimeBetweenUses;
        sinceUse = lateBy >= 0 && lateBy <= Frame.DeltaTime ? lateBy : 0;

        Owner?.Animator?.SetTrigger(CharacterAnimation.Attack);
        Use();
        if (Reserve is not null)
            Reserve.ConsumeAmmo();
        else if (UsesMagazine)
            AmmoLoaded = Math.Max(0, AmmoLoaded - AmmoPerShot);
    }
}
