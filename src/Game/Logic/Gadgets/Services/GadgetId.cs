namespace Game.Logic.Gadgets.Services;

/// <summary>The kind of a gadget, ability or weapon. Saved by number; 0 stands for no gadget.</summary>
public enum GadgetId
{
    Dash = 1,
    Charge = 2,
    Emp = 3,
    VacuumGrenade = 4,
    Turret = 5,
    Grenade = 6,
    Medpack = 7,
    Smg = 8,
    Piercer = 9,
    Shotgun = 10,
    Drone = 11,
}
