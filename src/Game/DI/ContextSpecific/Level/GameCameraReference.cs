/*
 * Holds a camera reference that stays null until it is assigned.
 */
using Engine.Rendering;

namespace Game.DI.ContextSpecific.Level;

public sealed class GameCameraReference
{
    public Camera? GameCamera { get; set; }
}
