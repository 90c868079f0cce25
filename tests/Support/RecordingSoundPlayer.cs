using Vorlo.Extraction.Core.UI.Audio;

namespace Tests.Support;

/// <summary>Keeps the keys that views play. Blank keys and the tick that every themed button makes are left out.</summary>
public sealed class RecordingSoundPlayer : IUiSoundPlayer
{
    public List<string> Played { get; } = [];

    public void Play(string? soundKey)
    {
        if (soundKey is not (null or "" or UiSoundKeys.ButtonPress))
            Played.Add(soundKey);
    }

    public bool HasSound(string? soundKey) => !string.IsNullOrWhiteSpace(soundKey);
}
