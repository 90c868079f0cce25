/*
 * GadgetConfigData derives the mode from the gadget's type; any mode but Instant requires aim.
 */
namespace Game.Logic.Gadgets.Services;

public enum GadgetActivationMode
{
    Instant = 0,
    StraightAim = 1,
    CurvedAim = 2,
}
