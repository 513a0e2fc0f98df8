namespace Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows from the clip's length and the ticks, never from a device,
/// so the game runs the same with and without sound.
/// </summary>
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private double _endsAt;
    private double? _pausedAt;

    /// <summary>What <see cref="Play()"/> starts next; changing it leaves a playing sound alone.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The clip that is sounding, muted or not.</summary>
    public AudioClip? Playing
    {
        get => IsPlaying ? field : null;
        private set;
    }

    public bool Loop { get; set; }

    public bool PlayWhenShown { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            Adjust();
        }
    }

    public bool IsPlaying => _pausedAt is null && Clock.Unscaled < _endsAt;

    private float Loudness => Mute ? 0 : Volume;

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        Playing = Clip;
        _endsAt = Loop ? double.PositiveInfinity : Clock.Unscaled + Clip.Recipe.Seconds / Pitch;
        _voice = World.Setup.Audio?.Play(Clip, Loop, Loudness, Pitch);
    }

    public void Pause()
    {
        _pausedAt ??= Clock.Unscaled;
        _voice?.SetPaused(true);
    }

    public void Resume()
    {
        _endsAt += Clock.Unscaled - _pausedAt ?? 0;
        _pausedAt = null;
        _voice?.SetPaused(false);
    }

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endsAt, _pausedAt) = (null, 0, null);
    }

    protected override void OnShown()
    {
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        // A one-shot rings out, so that a closing screen does not cut off its own closing sound.
        if (double.IsFinite(_endsAt) && _pausedAt is null)
            _voice = null;
        Stop();
    }

    private void Adjust() => _voice?.Adjust(Loudness, Pitch);
}
