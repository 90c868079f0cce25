/*
 * Registers the raid preparation UI, a required reference, as the scope's one instance.
 */
using Game.Views.RaidPreparation;

namespace Game.DI;

public sealed class PreparationScope : SceneScope
{
    public required RaidPreparationUI RaidPreparationUI { get; init; }

    protected override void Configure(ScopeBuilder builder) => builder.Instance(RaidPreparationUI);
}
