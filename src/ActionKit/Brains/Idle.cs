namespace ActionKit.Brains;

/// <summary>Stands still and holds fire.</summary>
public sealed class Idle : BrainAction
{
    public override void Enter() => Character?.ResetInput();
}
