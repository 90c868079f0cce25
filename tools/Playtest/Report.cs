namespace Playtest;

/// <summary>What a command found: the figures to print as JSON, and whether the game let it down.</summary>
internal sealed record Report(object Figures, bool Failed);
