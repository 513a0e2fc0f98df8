namespace Trovix.Desktop;

/// <summary>Plays clips on the sound device. Without one, the game goes on in silence.</summary>
internal sealed class SoundOutput(AssetFolder assets) : IAudioOutput, IDisposable
{
    /// <summary>More copies of one effect at once only make it louder, so the oldest gives way.</summary>
    private const int MostCopies = 4;

    private readonly SoundBank _bank = new(assets);
    private readonly List<Playback> _playing = [];
    private bool _isSuspended;
    private bool _hasFailed;

    public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        var playback = new Playback(clip, loop, volume, pitch);
        if (_hasFailed)
            return playback;

        var copies = _playing.FindAll(other => other is { IsOver: false, Loops: false } && other.Clip.Path == clip.Path);
        if (copies.Count >= MostCopies)
            copies[0].Stop();
        _bank.Ask(clip);
        playback.SetSuspended(_isSuspended);
        playback.Update(_bank);
        _playing.Add(playback);
        return playback;
    }

    /// <summary>Starts the voices whose clips have become ready, and frees those that have ended.</summary>
    public void Update(Log log)
    {
        if (!_hasFailed && _bank.Failure is { } failure)
        {
            _hasFailed = true;
            log.Warning($"Playing without sound: {failure.Message}");
        }

        foreach (var playback in _playing)
            playback.Update(_bank);
        _playing.RemoveAll(static playback => playback.IsOver);
    }

    public void SetSuspended(bool isSuspended)
    {
        if (isSuspended == _isSuspended)
            return;
        _isSuspended = isSuspended;
        foreach (var playback in _playing)
            playback.SetSuspended(isSuspended);
    }

    public void Dispose()
    {
        _playing.ForEach(playback => playback.Stop());
        _bank.Dispose();
    }
}
