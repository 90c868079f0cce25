/*
 * Subscribes to the zone's trigger in OnCreate, and in OnUpdate turns the time gathered so far
 * into a speed for each rotor. The time only grows, so the speeds climb from minimum to maximum
 * and hold there. Without a trigger no time gathers, and the rotors turn at their minimum speeds.
 */
using Engine;
using Engine.Physics;

namespace Game.Logic.Extraction;

/// <summary>Spins two rotors up, in degrees per second, once the player is in the zone. They never slow down again.</summary>
public sealed class HelicopterRotorsStartZone : Component
{
    private bool playerInside;
    private bool startedOnce;
    private float elapsed;

    public Collider? StartZoneTrigger { get; init; }

    public string PlayerLayerName { get; init; } = nameof(Layers.Player);

    public Transform? RotorX { get; init; }

    public Transform? RotorY { get; init; }

    public float MinSpeedX { get; init; }

    public float MaxSpeedX { get; init; } = 900;

    public float MinSpeedY { get; init; }

    public float MaxSpeedY { get; init; } = 1200;

    public float RampUpTime { get; init; } = 8;

    /// <summary>
    /// Eases in and out: it is flat at 0 and at 1, and steepest halfway.
    /// </summary>
    public Func<float, float> RampUpCurve { get; init; } = t => t * t * (3 - 2 * t);

    public bool StartOnlyOnce { get; init; } = true;

    protected override void OnCreate()
    {
        if (!Enum.TryParse<Layers>(PlayerLayerName, out var playerLayer))
            EngineConsole.Warning($"Layer '{PlayerLayerName}' not found");
        if (StartZoneTrigger is null)
            EngineConsole.Error("HelicopterRotorsStartZone: startZoneTrigger not set.");
        else if (!StartZoneTrigger.IsTrigger)
            EngineConsole.Warning("HelicopterRotorsStartZone: startZoneTrigger must have Is Trigger = true.");

        bool IsPlayer(Collider other) => other.Object.Layer == playerLayer;
        StartZoneTrigger?.Entered.Where(IsPlayer).Subscribe(_ => playerInside = startedOnce = true).AddTo(this);
        StartZoneTrigger?.Exited.Where(IsPlayer).Subscribe(_ => playerInside = false).AddTo(this);
    }

    protected override void OnUpdate()
    {
        // With StartOnlyOnce, one entry keeps the ramp running after the player leaves. Without
        // it, leaving pauses the ramp at the speed reached.
        if (playerInside || (StartOnlyOnce && startedOnce))
            elapsed += Frame.DeltaTime;

        // The floor of 0.01 avoids a division by zero. By default, 4 of 8 seconds give 0.5, which
        // the curve keeps at 0.5, so the rotors turn at 450 and 600.
        var power = RampUpCurve(Scalar.Clamp01(elapsed / Math.Max(0.01f, RampUpTime)));
        Spin(RotorX, Vector3.UnitX, Scalar.Lerp(MinSpeedX, MaxSpeedX, power));
        Spin(RotorY, Vector3.UnitY, Scalar.Lerp(MinSpeedY, MaxSpeedY, power));
    }

    /// <summary>
    /// Normalizing stops rounding errors from building up over many frames of multiplication.
    /// </summary>
    private static void Spin(Transform? rotor, Vector3 axis, float speed) =>
        rotor?.LocalRotation = Quaternion.Normalize(rotor.LocalRotation * Rotations.Around(axis, speed * Frame.DeltaTime));
}
