/*
 * Checks which clip UiSoundPlayer plays for a key, and when its fallback listener is enabled. Both
 * tests build the player through NewPlayer, which sets up services before it spawns the source,
 * the listener and the player that refers to them. Outcomes are read from the recorded voices, the
 * log and the listener's Enabled flag.
 */
using Engine.Audio;
using Microsoft.Extensions.Logging;
using Vorlo.Extraction.Core.UI.Audio;

namespace Tests.Core.UI;

public sealed class UiSoundPlayerTests : EngineTest
{
    private static readonly AudioClip Ping = new("Ping", 0.1f);

    [Fact]
    public void The_first_entry_of_an_exact_key_plays_and_faults_are_reported_once()
    {
        var output = new RecordingAudioOutput();
        var player = NewPlayer(new("ping", Ping, 0.5f), new("ping", Ping), new("mute", null), new(" ", Ping));

        // Six keys give one voice: PING differs in case, the blank and null are skipped, mute has
        // no clip, and ping plays at the first entry's 0.5.
        foreach (var key in new[] { "PING", " ", null, "mute", "mute", "ping" })
            player.Play(key);

        output.Voices.ShouldHaveSingleItem().Volume.ShouldBe(0.5f);
        ShouldHaveLogged(LogLevel.Warning, "Ignoring duplicate UI sound key ping on UiSoundPlayer.");
        ShouldHaveLogged(LogLevel.Warning, "UI sound key mute is configured without an audio clip.");
    }

    [Fact]
    public void The_fallback_listener_hears_only_while_no_other_does()
    {
        var fallback = NewPlayer().FallbackAudioListener!;
        var other = Spawn(new AudioListener());
        Step();
        fallback.Enabled.ShouldBeFalse();

        other.Object.Destroy();
        Step();
        fallback.Enabled.ShouldBeTrue();
    }

    private UiSoundPlayer NewPlayer(params UiSoundPlayer.SoundEntry[] sounds)
    {
        UseServices(_ => { });
        var (source, listener) = (Spawn(new AudioSource()), Spawn(new AudioListener()));
        return Spawn(new UiSoundPlayer { AudioSource = source, FallbackAudioListener = listener, Sounds = sounds });
    }
}
