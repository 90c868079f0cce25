namespace Engine.Audio;

/// <summary>The player's ears. Nothing is heard unless one is running; of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => AudioMixer.Current.Add(this);

    protected override void OnDisable() => AudioMixer.Current.Remove(this);
}
