/*
 * Gives the marker a fixed length, whichever weapon is held.
 */
namespace Game.Logic.Bots.NPC;

public sealed class AIActionSniperShowPath : ShowPathAction
{
    public const float LineOfFireLength = 15;

    protected override float? PathLength => LineOfFireLength;
}
