namespace Game.Features.Environment.Signals;

/// <summary>An item that a door has taken should be seen flying to it.</summary>
public readonly record struct DoorUnlockResourceSpentSignal(
    int DoorId, int ItemId, Vector3 TargetWorldPosition, int VisualCount, float StartDelaySeconds, float FlightDurationSeconds);
