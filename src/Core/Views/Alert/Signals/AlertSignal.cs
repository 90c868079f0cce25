namespace Game.Views.Alert.Signals;

/// <summary>A short message for the alert banner.</summary>
public readonly record struct AlertSignal(string Message, bool IsError);
