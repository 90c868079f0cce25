namespace Game.Logic.Gadgets.Services;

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
