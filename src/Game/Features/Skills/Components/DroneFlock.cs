/*
 * Works on one list in a fixed order: SetCount shows the first drones and hides the rest, Orbit
 * places them, and Slice hands out a stretch clamped to those that exist. A slice is a view of the
 * list itself, so it must not be kept across a SetCount that spawns.
 */
using System.Runtime.InteropServices;
using Engine;

namespace Game.Features.Skills.Components;

/// <summary>The drones in their orbit. Each is made once and from then on only shown or hidden.</summary>
internal sealed class DroneFlock(DroneComponent settings)
{
    private readonly List<DroneView> drones = [];
    private float orbitDegrees;
    private bool missingTemplateLogged;

    public void SetCount(int count)
    {
        while (drones.Count < count && settings.DronePrefab is { } template)
            drones.Add(template.Spawn(settings.DroneRoot));

        if (drones.Count < count && !missingTemplateLogged)
        {
            missingTemplateLogged = true;
            EngineConsole.Error($"DroneComponent on {settings.Object.Name} requires a Drone prefab.");
        }

        for (var i = 0; i < drones.Count; i++)
            drones[i].Object.Active = i < count;
    }

    public void Orbit(int count)
    {
        // Wraps at a full turn, so 350 + 20 becomes 10.
        orbitDegrees = (orbitDegrees + settings.OrbitAngularSpeedDegrees * Frame.DeltaTime) % 360;
        var center = settings.Transform.Position + Vector3.UnitY * settings.OrbitHeight;
        for (var i = 0; i < Math.Min(count, drones.Count); i++)
        {
            // Four drones stand 90 degrees apart. The count asked for sets the spacing, so drones
            // that could not be spawned leave gaps.
            var outwards = Rotations.Yaw(-(i * 360f / count + orbitDegrees)).Rotate(Vector3.UnitX);
            drones[i].Transform.Position = center + outwards * settings.OrbitRadius;
        }
    }

    /// <summary>As many of them as there are.</summary>
    public ReadOnlySpan<DroneView> Slice(int first, int count) =>
        CollectionsMarshal.AsSpan(drones)[Math.Min(first, drones.Count)..Math.Min(first + count, drones.Count)];
}
