namespace Trovix.Arcade;

public static class EffectSounds
{
    /// <summary>Plays a clip, unless Tarvel's effects are switched off.</summary>
    public static void PlayEffect(this AudioSource source, AudioClip? clip)
    {
        if (!UIScript.internalSound)
            source.Play(clip);
    }
}
