/*
 * Copies the unscaled frame time into a global shader value on every update. A single persistent
 * instance does this, tracked in a static field that OnCreate claims and OnDestroy frees.
 */
using Engine;

namespace Runtime;

/// <summary>Gives shaders a clock that goes on while the game is paused by its time scale.</summary>
public sealed class UnscaledShaderTimeRuntime : Component
{
    public const string UnscaledShaderTimeId = "_UnscaledShaderTime";

    private static UnscaledShaderTimeRuntime? instance;

    public static void Bootstrap()
    {
        if (instance is null)
            SceneDirector.Current.Persistent.Add(new UnscaledShaderTimeRuntime().OnNewObject().Object);
        // Sets the value at once, so shaders need not wait for the first update.
        ApplyTime();
    }

    protected override void OnCreate()
    {
        // A second instance destroys itself before it can replace the first.
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        SceneDirector.Current.Persistent.Add(Object);
        ApplyTime();
    }

    protected override void OnUpdate() => ApplyTime();

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not clear the field that the surviving instance holds.
        if (instance == this)
            instance = null;
    }

    private static void ApplyTime() => GameLoop.Current.Rendering.ShaderGlobals[UnscaledShaderTimeId] = Frame.UnscaledTime;
}
