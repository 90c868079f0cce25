namespace Runtime;

/// <summary>The player ends the game, and it will not come back from here. It saves right after.</summary>
public readonly record struct ApplicationQuittingSignal;
