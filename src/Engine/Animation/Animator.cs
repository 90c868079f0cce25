namespace Engine.Animation;

/// <summary>A short animation: <paramref name="Apply"/> is given its progress, from 0 to exactly 1.</summary>
public sealed record Clip(float Seconds, Action<float> Apply);

/// <summary>
/// Named triggers, bools and numbers. A model's <see cref="Pose"/> reads them when it is drawn, and a trigger that has a
/// clip plays it in place of the one before. When its object is deactivated, all go back to how they were declared.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Parameter> parameters = [];
    private Parameter? playing;

    private enum Kind
    {
        Trigger,
        Bool,
        Number,
    }

    public bool UsesUnscaledTime { get; init; }

    /// <summary>Fired whenever the animator starts to run, unless a clip is already waiting to play.</summary>
    public string? EntryTrigger { get; init; }

    public bool IsPlaying => playing is not null;

    private float Now => UsesUnscaledTime ? Frame.UnscaledTime : Frame.Time;

    public Animator WithTrigger(string name, Clip? clip = null) => Declare(name, new Parameter(Kind.Trigger, clip: clip));

    public Animator WithBool(string name, bool value = false) => Declare(name, new Parameter(Kind.Bool, value ? 1 : 0));

    public bool HasTrigger(string name) => parameters.GetValueOrDefault(name)?.Kind == Kind.Trigger;

    public void SetTrigger(string name)
    {
        var trigger = Find(name, Kind.Trigger);
        trigger.ChangedAt = Now;
        if (trigger.Clip is null)
            return;

        playing = trigger;
        if (IsRunning)
            Advance();
    }

    /// <summary>As if it had never been fired; its clip stops where it is.</summary>
    public void ResetTrigger(string name)
    {
        var trigger = Find(name, Kind.Trigger);
        trigger.Reset();
        if (playing == trigger)
            playing = null;
    }

    public void SetBool(string name, bool value) => Set(Find(name, Kind.Bool), value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(Find(name, Kind.Number), value);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name)?.Value ?? 0;

    /// <summary>Since the trigger was fired or the value changed; infinite if that never happened.</summary>
    public float SecondsSince(string name) => Now - (parameters.GetValueOrDefault(name)?.ChangedAt ?? float.NegativeInfinity);

    protected override void OnEnable()
    {
        if (playing is not null)
        {
            playing.ChangedAt = Now;
            Advance();
        }
        else if (EntryTrigger is not null)
        {
            SetTrigger(EntryTrigger);
        }
    }

    protected override void OnUpdate() => Advance();

    protected override void OnDisable()
    {
        playing = null;
        if (Object.IsActiveInHierarchy)
            return;

        foreach (var parameter in parameters.Values)
            parameter.Reset();
    }

    private void Advance()
    {
        if (playing?.Clip is not { } clip)
            return;

        var progress = clip.Seconds > 0 ? Scalar.Clamp01((Now - playing.ChangedAt) / clip.Seconds) : 1;
        if (progress == 1)
            playing = null;
        clip.Apply(progress);
    }

    private Animator Declare(string name, Parameter parameter)
    {
        parameters[name] = parameter;
        return this;
    }

    private Parameter Find(string name, Kind kind) =>
        parameters.TryGetValue(name, out var parameter) ? parameter : parameters[name] = new Parameter(kind);

    private void Set(Parameter parameter, float value)
    {
        if (parameter.Value != value)
            (parameter.Value, parameter.ChangedAt) = (value, Now);
    }

    private sealed class Parameter(Kind kind, float initial = 0, Clip? clip = null)
    {
        private readonly float initial = initial;

        public Kind Kind => kind;

        public Clip? Clip => clip;

        public float Value { get; set; } = initial;

        public float ChangedAt { get; set; } = float.NegativeInfinity;

        public void Reset() => (Value, ChangedAt) = (initial, float.NegativeInfinity);
    }
}
