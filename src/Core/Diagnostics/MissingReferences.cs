using System.Diagnostics.CodeAnalysis;

namespace Core.Diagnostics;

/// <summary>Checks of references that content may leave out. A destroyed object counts as missing.</summary>
public static class MissingReferences
{
    /// <summary>Logs "Unable to <paramref name="action"/> because <paramref name="subject"/> is not assigned." if so.</summary>
    public static bool IsAssigned(this ILogger logger, [NotNullWhen(true)] object? reference, string action, string subject)
    {
        if (Exists(reference))
            return true;

        logger.ZLogError($"Unable to {action} because {subject} is not assigned.");
        return false;
    }

    /// <summary>For a message of any other form.</summary>
    public static bool IsPresent(
        this ILogger logger, [NotNullWhen(true)] object? reference, string message, LogLevel level = LogLevel.Error)
    {
        if (Exists(reference))
            return true;

        logger.ZLog(level, $"{message}");
        return false;
    }

    private static bool Exists([NotNullWhen(true)] object? reference) => reference switch
    {
        Component component => component.IsAlive(),
        SceneObject sceneObject => sceneObject.IsAlive(),
        Transform transform => transform.IsAlive(),
        _ => reference is not null,
    };
}
