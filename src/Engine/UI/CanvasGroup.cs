namespace Engine.UI;

/// <summary>Fades and mutes its object and everything below it.</summary>
public sealed class CanvasGroup : CanvasComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons and sliders still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer goes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
