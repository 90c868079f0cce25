/*
 * Plays sounds through the loop's mixer and checks which voices reach a recording output, and at
 * what volume and pan.
 */
using Engine.Audio;

namespace Tests.Engine.Audio;

public sealed class AudioMixerTests : EngineTest
{
    private static readonly AudioClip Hit = new("Hit", seconds: 0.5f);

    private readonly RecordingAudioOutput output;
    private readonly AudioListener listener;

    public AudioMixerTests() => (output, listener) = (new RecordingAudioOutput(), Spawn(new AudioListener()));

    [Fact]
    public void A_hail_of_hits_is_no_louder_than_a_few_and_drowns_no_interface_sound()
    {
        // These are 1250 hits at one spot over 25 frames, yet the voices together may be no louder
        // than 4.
        for (var frame = 0; frame < 25; frame++, Step())
        {
            for (var hit = 0; hit < 50; hit++)
                Loop.Audio.PlayAt(Hit, Vector3.Zero);
        }

        output.Voices.Sum(voice => voice.Volume).ShouldBeInRange(1, 4);

        var click = new AudioClip("Click", seconds: 0.1f);
        Loop.Audio.Play(click, volume: 1.5f);
        output.Voices[^1].ShouldBe(new Voice(click, 1.5f));
    }

    [Fact]
    public void A_sound_in_the_world_comes_from_its_side_and_needs_a_listener_in_earshot()
    {
        // Nothing may sound here, for two separate reasons: the first hit is out of earshot, and
        // the second, though it has no place in the world, finds no enabled listener.
        Loop.Audio.PlayAt(Hit, new Vector3(100, 0, 0));
        listener.Enabled = false;
        Loop.Audio.Play(Hit);
        output.Voices.ShouldBeEmpty();

        listener.Enabled = true;
        Loop.Audio.PlayAt(Hit, new Vector3(-12, 0, 0));
        var voice = output.Voices.ShouldHaveSingleItem();
        voice.Pan.ShouldBeLessThan(0);
        voice.Volume.ShouldBeInRange(0.1f, 0.9f);
    }
}
