namespace Game.Data.Player.Services;

/// <summary>A save that was not played on, under the name that it is kept as in the data folder.</summary>
/// <param name="IsOlderVersion">It could be read, but is of a version that the game no longer plays on.</param>
public sealed record SetAsideSave(string Name, bool IsOlderVersion);
