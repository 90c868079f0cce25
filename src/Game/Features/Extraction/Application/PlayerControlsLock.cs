/*
 * Freezes the player and turns off input detection when constructed, and Dispose reverses just
 * what this lock changed. A missing player or input manager is logged, and the other half still
 * applies.
 */
using ActionKit.Characters;
using ActionKit.Controls;
using Core.Diagnostics;

namespace Game.Features.Extraction.Application;

/// <summary>Takes the controls from the player until it is disposed, and then leaves everything as it found it.</summary>
internal sealed class PlayerControlsLock : IDisposable
{
    private readonly Character? frozenPlayer;
    private readonly InputManager? input = InputManager.Current;
    private readonly bool wasDetecting;

    public PlayerControlsLock(Character? player, ILogger logger)
    {
        if (logger.IsPresent(player, "Unable to lock player controls for extraction EMP because the player is not available."))
        {
            // Must be read before Freeze. A player who was already frozen is not remembered, so
            // Dispose does not thaw them.
            frozenPlayer = player.Condition == CharacterCondition.Frozen ? null : player;
            player.Freeze();
        }

        if (logger.IsPresent(input, "Unable to lock joystick controls for extraction EMP because no input manager is available."))
        {
            wasDetecting = input.DetectionActive;
            input.ReleaseAllButtons();
            input.DetectionActive = false;
        }
    }

    public void Dispose()
    {
        input?.DetectionActive = wasDetecting;
        input?.ReleaseAllButtons();
        frozenPlayer?.Unfreeze();
    }
}
