/*
 * Hands the scope's configuration to a delegate, so tests need no subclass.
 */
using Engine.Composition;

namespace Tests.Support;

public sealed class TestScope(Action<ScopeBuilder> configure) : SceneScope
{
    protected override void Configure(ScopeBuilder builder) => configure(builder);
}
