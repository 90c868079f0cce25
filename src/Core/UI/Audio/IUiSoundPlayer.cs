namespace Vorlo.Extraction.Core.UI.Audio;

/// <summary>Plays short feedback sounds by their <see cref="UiSoundKeys"/>. An unknown key is silent.</summary>
public interface IUiSoundPlayer
{
    void Play(string? soundKey);

    bool HasSound(string? soundKey);
}
