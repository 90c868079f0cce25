namespace ActionKit.Weapons;

/// <summary>Only states that take time are ever seen between frames, and <see cref="Use"/>, which lasts exactly one.</summary>
public enum WeaponState
{
    Idle = 0,
    Start = 1,
    DelayBeforeUse = 2,
    Use = 3,
    DelayBetweenUses = 4,
    Stop = 5,
    ReloadNeeded = 6,
    ReloadStart = 7,
    Reload = 8,
    ReloadStop = 9,
    Interrupted = 10,
}

public enum TriggerMode
{
    /// <summary>One use for each pull of the trigger.</summary>
    SemiAutomatic,

    /// <summary>Goes on until the trigger is released.</summary>
    Automatic,
}
