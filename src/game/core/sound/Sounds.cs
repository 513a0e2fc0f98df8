using Trovix.Services;

namespace Trovix.Core;

/// <summary>Short ways to the sound player.</summary>
public static class Sounds
{
    /// <summary>All music plays on this one object, which outlives the scenes.</summary>
    private static SceneObject MusicObject => GooglePlayServicesManager.Instance.Object;

    public static void Play(SOUND_CLIPS clip) => SoundManager.SharedInstance.PlaySound(clip);

    public static void Play(SOUND_CLIPS clip, INode source) => SoundManager.SharedInstance.PlaySound(clip, source.Object);

    public static void PlayMusic(SOUND_CLIPS clip) => SoundManager.SharedInstance.PlayMusic(clip, MusicObject);

    public static void StopMusic() => SoundManager.SharedInstance.StopMusic(SOUND_CLIPS.bgMusic, MusicObject);
}
