namespace Engine;

/// <summary>Plays one named clip at a time. Disabling it freezes the pose, and no events come until it is enabled.</summary>
public sealed class Animator : Component, IUpdate
{
    /// <summary>So that a clip of one second takes sixty ticks and never sixty-one.</summary>
    private const float RoundingSlack = 2e-5f;

    private readonly Dictionary<string, Clip> _clips = [];
    private Clip? _playing;
    private float _time;
    private int _plays;
    private string? _trigger;

    /// <summary>The state that starts each time the animator starts running with nothing to play.</summary>
    public string? Default { get; set; }

    /// <summary>Plays on while the time scale is 0.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The state played last, finished or not.</summary>
    public string? State { get; private set; }

    public bool IsPlaying => _playing is not null;

    public Clip this[string state]
    {
        get => _clips[state];
        set => _clips[state] = value;
    }

    /// <summary>An animator with one clip, which plays whenever its object is shown.</summary>
    public static Animator Playing(Clip clip) => new() { Default = "default", ["default"] = clip };

    public bool Has(string state) => _clips.ContainsKey(state);

    public bool Plays(string state) => IsPlaying && State == state;

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => _playing = null;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        if (!_clips.TryGetValue(state, out _playing))
            Log.Error($"The animator of '{Object}' has no state '{state}'.");
        (State, _time) = (state, 0);
        _plays++;
        if (Enabled)
            _playing?.Pose(0);
    }

    /// <summary>Has the state of that name play as soon as no other is playing.</summary>
    public void SetTrigger(string state) => _trigger = state;

    public void ResetTrigger(string state) => _trigger = _trigger == state ? null : _trigger;

    public void Update()
    {
        if (_playing is null && _trigger is { } triggered)
        {
            _trigger = null;
            Play(triggered);
        }

        if (_playing is not { } clip)
            return;
        var play = _plays;
        var reached = _time + Speed * clip.Speed * (Unscaled ? Clock.Step : Clock.DeltaTime) / clip.Seconds;
        Advance(clip, reached < 1 - RoundingSlack ? reached : 1);

        // What is left of the tick belongs to the next round, or a loop would stutter and run slow.
        if (reached > 1 && _playing == clip && play == _plays)
            Advance(clip, reached % 1);
    }

    protected override void OnShown()
    {
        if (Default is not null && _playing is null)
            Play(Default);
    }

    protected override void OnHidden()
    {
        if (!Object.IsActive)
            _playing = null;
    }

    private void Advance(Clip clip, float now)
    {
        var before = _time;
        _time = now < 1 ? now : 0;
        if (now >= 1 && !clip.Loops)
            _playing = null;
        clip.Pose(now);
        Fire(clip, before, now);
    }

    private void Fire(Clip clip, float before, float now)
    {
        var play = _plays;
        foreach (var (time, call) in clip.Events)
        {
            // An event may start another state, after which the rest of this one no longer happens.
            if (play == _plays && time >= before && (time < now || now >= 1))
                call();
        }
    }
}
