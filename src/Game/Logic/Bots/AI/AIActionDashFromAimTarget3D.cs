/*
 * Starts a horizontal dash towards or away from the aim target when the state is entered. With
 * DashOncePerState off, Perform tries again each time it runs. The brain's target can stand in for
 * a missing aim target.
 */
using ActionKit.Brains;
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

public sealed class AIActionDashFromAimTarget3D : BrainAction
{
    private BotBlackboard? blackboard;
    private Dash? dash;

    public enum Modes
    {
        TowardsAimTarget,
        AwayFromAimTarget,
        None,
    }

    /// <summary>When off, the ability's own mode may overrule the direction chosen here.</summary>
    public bool AutoSetupDashMode { get; init; } = true;

    public bool DashOncePerState { get; init; } = true;

    public Vector3 FallbackDashDirection { get; init; } = -Vector3.UnitZ;

    public Modes Mode { get; init; } = Modes.AwayFromAimTarget;

    public bool RequireAimTarget { get; init; } = true;

    public bool UseBrainTargetIfAimTargetIsNull { get; init; } = true;

    public override void Enter() => TryDash();

    public override void Perform()
    {
        if (!DashOncePerState)
            TryDash();
    }

    protected override void OnSetUp() => (blackboard, dash) = (GetInParents<BotBlackboard>(), this.NeedAbility<Dash>());

    private void TryDash()
    {
        var target = blackboard?.AimTarget ?? (UseBrainTargetIfAimTargetIsNull ? BrainTarget : null);
        if (dash is null || (RequireAimTarget && target is null))
            return;

        if (AutoSetupDashMode)
            dash.Mode = DashMode.Scripted;

        // Without height and at length 1, only the heading counts. Zero is left for Modes.None, or
        // when bot and target stand at the same horizontal spot, and then no dash starts.
        var direction = ResolveDashDirection(dash.Character.Transform.Position, target).Flat().Normalized();
        if (direction == Vector3.Zero)
            return;

        dash.Direction = direction;
        dash.Start();
    }

    /// <summary>
    /// A missing target is matched first, so the fallback applies whatever the mode, even None.
    /// With the bot at x = 2 and the target at x = 5, AwayFromAimTarget gives -3, which becomes -1
    /// once normalized.
    /// </summary>
    private Vector3 ResolveDashDirection(Vector3 origin, Transform? target) => (target, Mode) switch
    {
        (null, _) => FallbackDashDirection,
        (_, Modes.TowardsAimTarget) => target.Position - origin,
        (_, Modes.AwayFromAimTarget) => origin - target.Position,
        _ => Vector3.Zero,
    };
}
