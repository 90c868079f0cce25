using ActionKit.Brains;
using ActionKit.Pools;
using Game.Tools;

namespace Game.Logic.Bots.NPC;

/// <summary>Lays a pooled marker ahead of the character. How long it stays is up to the marker.</summary>
public abstract class ShowPathAction : BrainAction
{
    private bool alreadyRan;

    public Pool? Pooler { get; init; }

    public bool OnlyRunOnce { get; init; } = true;

    /// <summary>Without one, nothing is shown.</summary>
    protected abstract float? PathLength { get; }

    public override void Enter() => alreadyRan = false;

    public override void Perform()
    {
        if (OnlyRunOnce && alreadyRan)
            return;

        alreadyRan = true;
        if (Character is not null && PathLength is { } length)
            Pooler?.Take()?.Get<LeaperMarkComponent>()?.Position(Character.Model.Transform, length);
    }
}
