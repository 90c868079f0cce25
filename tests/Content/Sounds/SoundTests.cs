/*
 * Checks the interface, combat and world sounds, which reflection gathers from their catalogues so
 * that new clips are covered too. One test plays every interface key into a recording output, and
 * the other measures the samples of each clip.
 */
using Content.Sounds;
using Engine.Audio;
using Vorlo.Extraction.Core.UI.Audio;

namespace Tests.Content.Sounds;

public sealed class SoundTests : EngineTest
{
    private static readonly AudioClip[] Clips =
    [
        .. new[] { typeof(UiSounds), typeof(CombatSounds), typeof(WorldSounds) }
            .SelectMany(sounds => sounds.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<AudioClip>(),
    ];

    [Fact]
    public void Every_sound_key_plays_a_sound_of_its_own()
    {
        var output = new RecordingAudioOutput();
        var player = UiSoundTable.CreatePlayer();
        Spawn(player.Object);
        var keys = typeof(UiSoundKeys).GetFields().Select(field => (string)field.GetValue(null)!).ToList();

        keys.ForEach(player.Play);

        // Two keys that share a clip, or a key that plays nothing, leave fewer distinct clips than
        // keys.
        output.Voices.DistinctBy(voice => voice.Clip).Count().ShouldBe(keys.Count);
    }

    [Fact]
    public void Every_sound_is_short_and_audible_leaves_headroom_and_clicks_at_neither_end()
    {
        const int EdgeSamples = 8;
        Clips.ShouldNotBeEmpty();
        foreach (var clip in Clips)
        {
            var levels = clip.Samples.ToArray().Select(MathF.Abs).ToArray();
            clip.Seconds.ShouldBeLessThan(2, clip.Name);
            levels.ShouldAllBe(level => level < 0.7f, clip.Name);
            levels.Average().ShouldBeGreaterThan(0.005f, clip.Name);
            // A clip that starts or stops away from silence is heard as a click, so the first and
            // last eight samples must stay close to zero.
            levels[..EdgeSamples].Concat(levels[^EdgeSamples..]).Max().ShouldBeLessThan(0.005f, clip.Name);
        }
    }
}
