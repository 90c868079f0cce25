namespace Engine.Physics;

/// <summary>
/// While it runs, a component with this interface hears every trigger on its own object, before the streams do.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerStayed(Collider other) { }

    void OnTriggerExited(Collider other) { }
}
