/*
 * Checks the pointer inputs on each update, raycasts the UI at the position of every press and
 * logs the names of the objects hit.
 */
using Engine;
using Engine.Input;
using Engine.UI;

namespace Game.Tools.DebugTools;

/// <summary>Writes to the console what lies under each press, topmost first.</summary>
public sealed class UIDebugRaycast : Component
{
    /// <summary>
    /// Reused by all raycasts, to avoid a new list per press.
    /// </summary>
    private readonly List<SceneObject> hits = [];

    protected override void OnUpdate()
    {
        foreach (var input in InputState.Current.PointerInputs)
        {
            if (input.Action != PointerAction.Press)
                continue;

            CanvasSystem.Current.Raycast(input.Position, hits);
            foreach (var hit in hits)
                EngineConsole.Info($"Hit: {hit.Name}");
        }
    }
}
