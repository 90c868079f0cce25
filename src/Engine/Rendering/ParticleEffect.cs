namespace Engine.Rendering;

/// <summary>What becomes of an effect's object when its last particle has died.</summary>
public enum EffectEnding
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>
/// Particles that move with their object. None is stored or stepped: each is worked out from the effect's age when it is
/// drawn, so an effect that nobody sees costs next to nothing.
/// </summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Renderer
{
    private readonly float reach = emitters.Select(ReachOf).DefaultIfEmpty().Max();
    private float startTime;
    private float stopAge = float.PositiveInfinity;
    private int seed;
    private bool started;

    public float Duration { get; } = emitters.Select(emitter => emitter.Delay + emitter.Lifetime).DefaultIfEmpty().Max();

    /// <summary>Whether particles are reborn, evenly spread in time, until <see cref="Stop"/>.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool UsesUnscaledTime { get; set; }

    public EffectEnding Ending { get; set; }

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying => started && Age < (Loops ? stopAge : 0) + Duration;

    private float Now => UsesUnscaledTime ? Frame.UnscaledTime : Frame.Time;

    private float Age => Now - startTime;

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (started, startTime, stopAge, seed) = (true, Now, float.PositiveInfinity, Randoms.Cosmetic.Next());

    /// <summary>No more particles are born; those alive play out.</summary>
    public void Stop() => stopAge = Math.Min(stopAge, Age);

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => started = false;

    internal override void Draw(DrawLists lists)
    {
        if (!IsPlaying || !lists.Sees(Transform.Position, reach * Transform.Scale.X))
            return;

        var painter = new ParticlePainter(lists, Transform, Shown);
        for (var kind = 0; kind < emitters.Length; kind++)
        {
            var emitter = emitters[kind];
            for (var i = 0; i < emitter.Count; i++)
            {
                var lives = (Age - emitter.Delay) / emitter.Lifetime - (Loops ? (float)i / emitter.Count : 0);
                var generation = Loops ? Scalar.FloorToInt(lives) : 0;
                var progress = lives - generation;
                if (lives >= 0 && progress < 1 && Age - progress * emitter.Lifetime <= stopAge)
                    painter.Add(emitter, i, progress, (uint)(seed + kind * 7919 + i * 104729 + generation * 1299709));
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnUpdate()
    {
        if (!started || IsPlaying)
            return;

        Clear();
        if (Ending == EffectEnding.Destroy)
            Object.Destroy();
        else if (Ending == EffectEnding.Deactivate)
            Object.Active = false;
    }

    private static float ReachOf(Emitter emitter) =>
        emitter.Offset.Length() + emitter.Scatter + emitter.Reach + MathF.Abs(emitter.Rise)
        + Math.Max(emitter.Size.Start, emitter.Size.End);
}
