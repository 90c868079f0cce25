/*
 * Runs a delegate as a feedback, dropping position and intensity.
 */
namespace ActionKit.Feedbacks;

public sealed class CallbackFeedback(Action callback) : IFeedback
{
    public void Play(Vector3 position, float intensity) => callback();
}
