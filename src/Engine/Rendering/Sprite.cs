namespace Engine.Rendering;

/// <summary>A picture for the canvas or the world. The host finds its pixels by the name.</summary>
public record Sprite(string Name);
