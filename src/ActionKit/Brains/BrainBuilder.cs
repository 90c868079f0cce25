namespace ActionKit.Brains;

/// <summary>
/// Assembles a brain on an object of its own, with all its actions and decisions. The first state is the initial
/// one.
/// </summary>
public sealed class BrainBuilder
{
    private readonly List<BrainState> states = [];

    public BrainBuilder State(string name, BrainAction[] actions, params BrainTransition[] transitions)
    {
        states.Add(new(name, actions, transitions));
        return this;
    }

    /// <summary>Throws when a transition leads nowhere. Add the brain's object to the character as a child.</summary>
    public Brain Build(float decisionInterval = 0)
    {
        var transitions = states.SelectMany(state => state.Transitions).ToList();
        var destinations = transitions.SelectMany(transition => new[] { transition.TrueState, transition.FalseState });
        if (destinations.OfType<string>().Except(states.Select(state => state.Name)).FirstOrDefault() is { } unknown)
            throw new InvalidOperationException($"The brain has no state \"{unknown}\".");

        var brain = new Brain { States = [.. states], DecisionInterval = decisionInterval }.OnNewObject();
        var decisions = transitions.SelectMany(transition => WithNested(transition.Decision));
        foreach (var part in states.SelectMany(state => state.Actions).Union<BrainPart>(decisions))
            brain.Object.Add(part);
        return brain;
    }

    private static IEnumerable<BrainDecision> WithNested(BrainDecision decision) =>
        decision.Nested.SelectMany(WithNested).Prepend(decision);
}
