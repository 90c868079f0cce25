/*
 * Raises a camera shake on the event bus, its amplitude scaled by the play intensity.
 */
using ActionKit.Cameras;
using ActionKit.Events;

namespace ActionKit.Feedbacks;

public sealed class ShakeFeedback(float amplitude, float seconds = 0.2f) : IFeedback
{
    public void Play(Vector3 position, float intensity) =>
        EventBus.Raise(new CameraShake(position, amplitude * intensity, seconds));
}
