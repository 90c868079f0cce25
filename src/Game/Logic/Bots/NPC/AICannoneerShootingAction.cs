/*
 * Fires once per visit, and keeps waiting until both target and mortar are present.
 */
namespace Game.Logic.Bots.NPC;

public sealed class AICannoneerShootingAction : CannoneerAction
{
    public override void Perform()
    {
        if (HasRun || BrainTarget is null || Mortar is not { } mortar)
            return;

        mortar.Shoot();
        HasRun = true;
    }
}
