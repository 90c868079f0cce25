namespace Engine.Composition;

/// <summary>
/// Called as the scope is built, in registration order: after the scene's components are injected, before they wake.
/// </summary>
public interface IInitializable
{
    void Initialize();
}

/// <summary>Called in the scope's first frame, before any update.</summary>
public interface IStartable
{
    void Start();
}

/// <summary>Begun after every <see cref="IStartable"/>. The token is cancelled when the scope is disposed.</summary>
public interface IAsyncStartable
{
    Task StartAsync(CancellationToken token);
}

/// <summary>Called once every <see cref="IAsyncStartable"/> has been begun.</summary>
public interface IPostStartable
{
    void PostStart();
}
