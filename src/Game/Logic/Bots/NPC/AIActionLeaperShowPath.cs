/*
 * Takes the marker's length from the character's DamageDash; without that ability nothing appears.
 */
using ActionKit.Characters;

namespace Game.Logic.Bots.NPC;

public sealed class AIActionLeaperShowPath : ShowPathAction
{
    protected override float? PathLength => Character?.FindAbility<DamageDash>()?.Distance;
}
