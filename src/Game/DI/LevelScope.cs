using Game.Features.Gathering;

namespace Game.DI;

/// <summary>The services of one raid. Entry points initialize in the order they stand here.</summary>
public sealed class LevelScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.Scoped<RuntimeContainers>().AsEntryPoint();
    }
}
