/*
 * Keeps the two mute choices in the store and applies them to the audio sources and their
 * switches. A setter only stores its value, so Press calls ApplySwitches after each flip, and
 * OnStart calls it once for the saved choices.
 */
namespace Trovix.Arcade;

public sealed partial class UIScript
{
    public SwitchLooks musicSwitch = null!;
    public SwitchLooks soundSwitch = null!;

    /// <summary>True when Tarvel's music is muted.</summary>
    public static bool backgroundMusic
    {
        get => IsSet(ArcadeKeys.MusicMuted);
        set => Set(ArcadeKeys.MusicMuted, value);
    }

    /// <summary>True when Tarvel's sound effects are muted.</summary>
    public static bool internalSound
    {
        get => IsSet(ArcadeKeys.EffectsMuted);
        set => Set(ArcadeKeys.EffectsMuted, value);
    }

    /// <summary>
    /// Only 1 counts as muted; OnCreate creates missing keys with 0.
    /// </summary>
    private static bool IsSet(string key) => Engine.World.Current.Store.GetInt(key) == 1;

    private static void Set(string key, bool isOn) => Engine.World.Current.Store.SetInt(key, isOn ? 1 : 0);

    private void ApplySwitches()
    {
        musicSwitch.Show(music.Mute = backgroundMusic);
        soundSwitch.Show(click.Mute = internalSound);
    }
}
