using Game.Features.Gathering.Data;

namespace Game.Features.Common.Gathering;

/// <summary>What a zone offers now: the rarity that it shows, and how many seconds it takes.</summary>
public readonly record struct InteractionVisuals(DropRarity Rarity, float Time);

/// <summary>Gives an <see cref="InteractionComponent"/> its meaning.</summary>
public abstract class PlayerInteractionListener : Component
{
    /// <summary>False when there is nothing to do here.</summary>
    public abstract bool GetCurrentVisuals(out InteractionVisuals visuals);

    public abstract void InteractionFinished();
}
