using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Trovix.Desktop;

/// <summary>Opens the sound device and synthesises clips on its own thread: first those asked for, then the rest.</summary>
internal sealed class SoundBank(AssetFolder assets) : IDisposable
{
    /// <summary>Longer clips are music, which is large and may start a moment late, so it waits until it is asked for.</summary>
    private const float LongestAhead = 8;

    private readonly ConcurrentDictionary<string, SoundEffect> _ready = [];
    private readonly BlockingCollection<AudioClip> _asked = [];
    private Task? _thread;

    /// <summary>Why there will be no sound, if that is so.</summary>
    public Exception? Failure => _thread?.Exception?.InnerException;

    public SoundEffect? Find(AudioClip clip) => _ready.GetValueOrDefault(clip.Path);

    public void Ask(AudioClip clip)
    {
        if (Find(clip) is null)
            _asked.Add(clip);
        _thread ??= Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        _asked.CompleteAdding();
        if (_thread is not null)
            Task.WaitAny(_thread);
        foreach (var sound in _ready.Values)
            sound.Dispose();
    }

    private void Work()
    {
        AlsaMessages.Silence();
        SoundEffect.Initialize();
        var resources = new Resources(assets);
        var ahead = new Queue<string>(assets.List("Sounds", ".json"));
        while (!_asked.IsAddingCompleted)
        {
            if (_asked.TryTake(out var asked, ahead.Count > 0 ? 0 : Timeout.Infinite))
                Synthesise(asked);
            else if (ahead.TryDequeue(out var path) && resources.Sound(path) is { Recipe.Seconds: <= LongestAhead } clip)
                Synthesise(clip);
        }
    }

    private void Synthesise(AudioClip clip)
    {
        if (Find(clip) is not null)
            return;

        // On both channels: a mono sound is placed between the speakers, where it plays at only 0.6 of its level.
        var samples = Synthesiser.Render(clip.Recipe);
        var bytes = new byte[2 * samples.Length * sizeof(short)];
        var stereo = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = samples[i / 2];
        _ready[clip.Path] = new(bytes, Synthesiser.SampleRate, AudioChannels.Stereo);
    }
}
