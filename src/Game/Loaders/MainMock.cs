namespace Game.Loaders;

/// <summary>Stands in for the main scene when a level is tried on its own.</summary>
public sealed class MainMock : Component
{
    protected override void OnCreate() => SceneDirector.Current.LoadAsync("Scenes/Level").Forget();
}
