namespace Runtime;

/// <summary>
/// The player ends the game, and it will not come back from here. What is kept on hearing it must be saved there and then: the
/// pause that follows, when the game saves, does not come if the game was in the background already.
/// </summary>
public readonly record struct ApplicationQuittingSignal;
