namespace Trovix.Core;

/// <summary>Plays effects and music on the objects that callers name, and keeps the two stored switches.</summary>
public sealed class SoundManager : Component
{
    private const string SoundKey = "SoundMode";
    private const string MusicKey = "MusicMode";
    private const float MusicVolume = 0.5f;
    private const int SpareSources = 6;

    private readonly List<AudioSource> ActiveMusicObject = [];

    public static SoundManager SharedInstance => World.Single<SoundManager>();

    public void Init() { }

    public void InitOnFirstLaunch()
    {
        if (!Store.HasKey(SoundKey))
            SetSoundMode(1);
        if (!Store.HasKey(MusicKey))
            SetMusicMode(0);
    }

    /// <summary>1 when effects are on.</summary>
    public int GetSoundMode() => Store.GetInt(SoundKey) == 1 ? 1 : 0;

    /// <summary>1 when music is muted.</summary>
    public int GetMusicMode() => Store.GetInt(MusicKey) == 1 ? 1 : 0;

    public void SetSoundMode(int mode) => Store.SetInt(SoundKey, mode);

    public void SetMusicMode(int mode)
    {
        Store.SetInt(MusicKey, mode);
        foreach (var source in ActiveMusicObject)
            source.Mute = GetMusicMode() == 1;
    }

    /// <summary>A source that is still playing is left to finish.</summary>
    public void PlaySound(SOUND_CLIPS clip, SceneObject source)
    {
        var audio = Load(clip, source);
        if (audio.IsPlaying)
            return;
        audio.Mute = GetSoundMode() == 0;
        audio.Play();
    }

    /// <summary>For a sound of no object: it takes a spare source, so that a press does not drown what follows.</summary>
    public void PlaySound(SOUND_CLIPS clip)
    {
        if (Object.Children.FirstOrDefault(spare => !spare.Get<AudioSource>().IsPlaying) is { } source)
            PlaySound(clip, source);
    }

    /// <summary>Music that is playing already goes on; any other is replaced.</summary>
    public void PlayMusic(SOUND_CLIPS clip, SceneObject source)
    {
        var audio = Load(clip, source);
        if (audio.Playing?.Path == audio.Clip?.Path)
            return;
        (audio.Loop, audio.Volume, audio.Mute) = (true, MusicVolume, GetMusicMode() == 1);
        audio.Play();
        if (!ActiveMusicObject.Contains(audio))
            ActiveMusicObject.Add(audio);
    }

    public void StopMusic(SOUND_CLIPS clip, SceneObject source) => StopSound(clip, source);

    public void StopSound(SOUND_CLIPS clip, SceneObject source) => source.TryGet<AudioSource>()?.Stop();

    public void PauseMusic(SOUND_CLIPS clip, SceneObject source) => source.TryGet<AudioSource>()?.Pause();

    public void MuteMusic(SOUND_CLIPS clip, SceneObject source, bool muteFlag) => source.TryGet<AudioSource>()?.Mute = muteFlag;

    protected override void OnCreate()
    {
        if (!KeepFirstCopy())
            return;
        for (var i = 0; i < SpareSources; i++)
            Object.Adopt(new AudioSource());
    }

    private static AudioSource Load(SOUND_CLIPS clip, SceneObject source)
    {
        var audio = source.TryGet<AudioSource>() ?? source.Add(new AudioSource());
        audio.Clip = ResourceManager.LoadSoundClip(clip.ToString());
        return audio;
    }
}
