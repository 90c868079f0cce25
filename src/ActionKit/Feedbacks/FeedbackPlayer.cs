using System.Collections;

namespace ActionKit.Feedbacks;

/// <summary>One thing to see or hear when something happens.</summary>
public interface IFeedback
{
    void Play(Vector3 position, float intensity);
}

/// <summary>Feedbacks that play together, written as a list: <c>DeathFeedback = [burst, boom]</c>.</summary>
public sealed class FeedbackPlayer : IEnumerable<IFeedback>
{
    private readonly List<IFeedback> feedbacks = [];

    public void Add(IFeedback feedback) => feedbacks.Add(feedback);

    public void Play(Vector3 position, float intensity = 1)
    {
        foreach (var feedback in feedbacks)
            feedback.Play(position, intensity);
    }

    public IEnumerator<IFeedback> GetEnumerator() => feedbacks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
