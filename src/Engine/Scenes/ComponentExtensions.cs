using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

public static class ComponentExtensions
{
    /// <summary>Neither missing nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(Component?)"/>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(Component?)"/>
    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };

    /// <summary>Gives a component an object of its own, named after its class unless a name is given.</summary>
    public static T OnNewObject<T>(this T component, string? name = null) where T : Component =>
        new SceneObject(name ?? component.GetType().Name).Add(component);

    /// <summary>Ends a subscription when <paramref name="owner"/> is destroyed; disabling it does not.</summary>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable
    {
        owner.DestroyToken.UnsafeRegister(static state => ((IDisposable)state!).Dispose(), subscription);
        return subscription;
    }
}
