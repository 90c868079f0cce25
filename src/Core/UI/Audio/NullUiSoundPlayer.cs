/*
 * Plays nothing and knows no key, so views can call a player without null checks.
 */
namespace Vorlo.Extraction.Core.UI.Audio;

public sealed class NullUiSoundPlayer : IUiSoundPlayer
{
    private NullUiSoundPlayer() { }

    public static NullUiSoundPlayer Instance { get; } = new();

    public void Play(string? soundKey) { }

    public bool HasSound(string? soundKey) => false;
}
