namespace Engine;

public sealed record AudioClip(string Path, SoundRecipe Recipe);

/// <summary>What the host plays. Each call to <see cref="Play"/> starts a voice of its own.</summary>
public interface IAudioOutput
{
    /// <param name="pitch">The speed of playback; 1 is as made.</param>
    IVoice Play(AudioClip clip, bool loop, float volume, float pitch);
}

/// <summary>One playing of a clip. Calls after it has ended do nothing.</summary>
public interface IVoice
{
    void Adjust(float volume, float pitch);

    void SetPaused(bool paused);

    void Stop();
}
