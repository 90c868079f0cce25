/*
 * Plays interface sounds by key, and switches a fallback listener on while no other one is
 * running. BuildLookup indexes Sounds into soundsByKey, at creation and again on injection, and
 * Play reads from that index. The listener is checked again on enabling, after scene changes, in
 * each late update and just before a sound starts.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Diagnostics;
using Engine.Audio;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorlo.Extraction.Core.UI.Audio;

public sealed class UiSoundPlayer : Component, IUiSoundPlayer
{
    private readonly Dictionary<string, SoundEntry> soundsByKey = [];
    private ILogger logger = NullLogger.Instance;

    public AudioSource? AudioSource { get; init; }

    /// <summary>Hears while no other listener does, which keeps sounds audible between scenes.</summary>
    public AudioListener? FallbackAudioListener { get; init; }

    public bool EnableFallbackListenerWhenNoOtherListener { get; init; } = true;

    public IReadOnlyList<SoundEntry> Sounds { get; init; } = [];

    /// <summary>
    /// Null when the option is off, and then the listener is left untouched.
    /// </summary>
    private AudioListener? ManagedListener => EnableFallbackListenerWhenNoOtherListener ? FallbackAudioListener : null;

    public bool HasSound([NotNullWhen(true)] string? soundKey) => soundKey is not null && soundsByKey.ContainsKey(soundKey);

    public void Play(string? soundKey)
    {
        // The key is tested first, so an unknown one ends quietly, while a known one without an
        // audio source is reported.
        if (!HasSound(soundKey) || !logger.OncePer(this).IsAssigned(AudioSource, "play UI sounds", "audioSource"))
            return;

        if (soundsByKey[soundKey] is not { Clip: { } clip } sound)
        {
            logger.OncePer(this).ZLogWarning($"UI sound key {soundKey} is configured without an audio clip.");
            return;
        }

        RefreshFallbackListener();
        AudioSource.PlayOneShot(clip, sound.VolumeScale);
    }

    protected override void OnCreate()
    {
        BuildLookup();
        if (AudioSource is { } source)
            (source.PlayOnStart, source.Loop, source.SpatialBlend) = (false, false, 0);
    }

    protected override void OnEnable()
    {
        SceneDirector.Current.SceneLoaded += OnScenesChanged;
        SceneDirector.Current.SceneUnloaded += OnScenesChanged;
        RefreshFallbackListener();
    }

    /// <summary>
    /// Catches listeners that come or go without a scene being loaded or unloaded.
    /// </summary>
    protected override void OnLateUpdate() => RefreshFallbackListener();

    protected override void OnDisable()
    {
        // Without this, the director would go on calling a disabled component, and enabling it
        // again would subscribe it twice.
        SceneDirector.Current.SceneLoaded -= OnScenesChanged;
        SceneDirector.Current.SceneUnloaded -= OnScenesChanged;
        ManagedListener?.Enabled = false;
    }

    [Inject]
    private void Inject(ILoggerFactory loggerFactory)
    {
        logger = loggerFactory.CreateLogger<UiSoundPlayer>();
        // Building again with the real logger lets duplicates be reported even if the first build
        // ran with the null logger.
        BuildLookup();
    }

    private void BuildLookup()
    {
        soundsByKey.Clear();
        foreach (var sound in Sounds)
        {
            // Blank keys are skipped silently. For a duplicate, the first entry stays.
            if (!string.IsNullOrWhiteSpace(sound.Key) && !soundsByKey.TryAdd(sound.Key, sound))
                logger.OncePer(this).ZLogWarning($"Ignoring duplicate UI sound key {sound.Key} on {nameof(UiSoundPlayer)}.");
        }
    }

    private void OnScenesChanged(Scene scene) => RefreshFallbackListener();

    private void RefreshFallbackListener()
    {
        // A running fallback is itself in the count, so it stays on at 1 and goes off at 2. When
        // it is not running, it goes on only at 0.
        if (ManagedListener is { } fallback)
            fallback.Enabled = AudioMixer.Current.Listeners.Count == (fallback.IsRunning ? 1 : 0);
    }

    public sealed record SoundEntry(string Key, AudioClip? Clip, float VolumeScale = 1)
    {
        /// <summary>
        /// Replaces the generated property, so a negative scale becomes 0; there is no upper limit.
        /// </summary>
        public float VolumeScale { get; } = Math.Max(0, VolumeScale);
    }
}
