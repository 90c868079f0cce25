using System.Runtime.CompilerServices;

namespace Core.UI;

/// <summary>How a hub reaches a view that it does not own. Opening or closing an empty reference fails the task.</summary>
public sealed class DirectReferenceUIView<T>(T? window = null) : IUIViewReference<T> where T : Component, IUIView
{
    public T? Window => window;

    private T RequiredWindow =>
        window.IsAlive() ? window : throw new InvalidOperationException($"The {typeof(T).Name} reference is missing.");

    public static implicit operator DirectReferenceUIView<T>(T? window) => new(window);

    public Task<T?> GetAsync() => Task.FromResult(window);

    public async Task Close() => await RequiredWindow.Close();

    public async Task Open() => await RequiredWindow.Open();

    public async Task<T> OpenFluent()
    {
        await Open();
        return window!;
    }

    public TaskAwaiter<T?> GetAwaiter() => GetAsync().GetAwaiter();
}
