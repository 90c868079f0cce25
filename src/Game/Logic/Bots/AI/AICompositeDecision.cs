/*
 * Combines child decisions into one answer. Decide asks them in list order and stops at the first
 * that settles the result, so a later child's side effects, such as consuming damage memory, may
 * not happen. Enter and Exit are passed on to the children if that is switched on.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

/// <summary>And or Or over other decisions, asking no more of them than it must.</summary>
public sealed class AICompositeDecision : BrainDecision
{
    public enum CompositeModes
    {
        And,
        Or,
    }

    public List<BrainDecision?> Decisions { get; } = [];

    public bool ForwardEnterExitToChildren { get; init; } = true;

    public bool IgnoreDisabledDecisions { get; init; }

    public bool IgnoreNullDecisions { get; init; } = true;

    public CompositeModes Mode { get; set; }

    public bool ResultIfNoDecisions { get; init; }

    public override IEnumerable<BrainDecision> Nested => Decisions.Where(IsChild)!;

    /// <summary>
    /// Replaces the earlier children, and returns this decision so that calls can be chained.
    /// </summary>
    public AICompositeDecision Configure(CompositeModes mode, params ReadOnlySpan<BrainDecision?> decisions)
    {
        Mode = mode;
        Decisions.Clear();
        Decisions.AddRange(decisions);
        return this;
    }

    public override bool Decide()
    {
        // One false settles And, and one true settles Or.
        var decisiveAnswer = Mode switch
        {
            CompositeModes.And => false,
            CompositeModes.Or => true,
            _ => throw new ArgumentOutOfRangeException(nameof(Mode), Mode, null),
        };

        var anyAnswered = false;
        foreach (var decision in Decisions)
        {
            var answer = TryEvaluateDecision(decision);
            if (answer == decisiveAnswer)
                return decisiveAnswer;
            anyAnswered |= answer is not null;
        }

        // No child settled it, so the opposite holds: And over true and an ignored null gives
        // true. If every entry was ignored, the configured result is used.
        return anyAnswered ? !decisiveAnswer : ResultIfNoDecisions;
    }

    public override void Enter() => Forward(child => child.Enter());

    public override void Exit() => Forward(child => child.Exit());

    /// <summary>
    /// Leaving itself out keeps a decision that lists itself from recursing without end.
    /// </summary>
    private bool IsChild(BrainDecision? decision) => decision.IsAlive() && decision != this;

    /// <summary>
    /// Null means that the entry has no say, while false counts as an answer: it fails And but
    /// leaves Or open.
    /// </summary>
    private bool? TryEvaluateDecision(BrainDecision? decision) =>
        !IsChild(decision) ? (IgnoreNullDecisions ? null : false)
        : !decision!.Enabled ? (IgnoreDisabledDecisions ? null : false)
        : decision.Decide();

    /// <summary>
    /// Disabled children are told as well.
    /// </summary>
    private void Forward(Action<BrainDecision> step)
    {
        foreach (var decision in Decisions)
        {
            if (ForwardEnterExitToChildren && IsChild(decision))
                step(decision!);
        }
    }
}
