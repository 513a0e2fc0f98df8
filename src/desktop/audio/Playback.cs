using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Trovix.Desktop;

/// <summary>One playing of a clip. It starts as soon as the clip has been synthesised.</summary>
internal sealed class Playback(AudioClip clip, bool loop, float volume, float pitch) : IVoice
{
    private readonly long _askedAt = Stopwatch.GetTimestamp();
    private SoundEffectInstance? _instance;
    private bool _isPaused;
    private bool _isSuspended;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public bool IsOver { get; private set; }

    /// <summary>It has been played to its end, or would have been had it been ready in time.</summary>
    private bool HasRunOut => _instance is null
        ? !loop && Stopwatch.GetElapsedTime(_askedAt).TotalSeconds > clip.Recipe.Seconds
        : _instance.State == SoundState.Stopped;

    public void Adjust(float newVolume, float newPitch)
    {
        (volume, pitch) = (newVolume, newPitch);
        if (_instance is null)
            return;
        _instance.Volume = volume > 0 ? MathF.Min(volume, 1) : 0;
        _instance.Pitch = pitch > 0 ? Math.Clamp(MathF.Log2(pitch), -1, 1) : 0;
    }

    public void SetPaused(bool paused)
    {
        _isPaused = paused;
        PauseOrResume();
    }

    /// <summary>The window's pause, kept apart from the game's so that neither lifts the other.</summary>
    public void SetSuspended(bool suspended)
    {
        _isSuspended = suspended;
        PauseOrResume();
    }

    public void Stop()
    {
        _instance?.Stop();
        _instance?.Dispose();
        (_instance, IsOver) = (null, true);
    }

    public void Update(SoundBank bank)
    {
        if (IsOver || _isPaused || _isSuspended)
            return;
        if (HasRunOut)
            Stop();
        else if (_instance is null && bank.Find(clip) is { } sound)
            Start(sound);
    }

    private void Start(SoundEffect sound)
    {
        _instance = sound.CreateInstance();
        _instance.IsLooped = loop;
        Adjust(volume, pitch);
        _instance.Play();
    }

    private void PauseOrResume()
    {
        if (_isPaused || _isSuspended)
            _instance?.Pause();
        else if (_instance?.State == SoundState.Paused)
            _instance.Resume();
    }
}
