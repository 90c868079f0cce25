namespace Game.Loaders;

/// <summary>The full-screen cover that hides scene changes.</summary>
public sealed class SplashScreen : Component
{
    public required SceneObject Loader { get; init; }

    public SceneObject? ExtractionSuccessScreen { get; init; }

    public SceneObject? ExtractionFailureScreen { get; init; }

    public void SetSplashActive(bool active) => Loader.Active = active;

    public void SetExtractionSuccessActive(bool active) => ExtractionSuccessScreen?.Active = active;

    public void SetExtractionFailureActive(bool active) => ExtractionFailureScreen?.Active = active;

    /// <summary>The cover shows no progress; loads are over too quickly for it.</summary>
    public void SetProgress(float progress) { }
}
