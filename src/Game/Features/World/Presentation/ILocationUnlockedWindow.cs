/*
 * Lets callers open the unlock window without knowing its view class.
 */
using Game.Features.World.Application;

namespace Game.Features.World.Presentation;

public interface ILocationUnlockedWindow
{
    bool IsOpen { get; }

    Task Open(LocationUnlockWindowSnapshot snapshot);
}
