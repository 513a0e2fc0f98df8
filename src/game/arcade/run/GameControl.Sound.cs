using System.Runtime.CompilerServices;
using Trovix.Core;

namespace Trovix.Arcade;

public sealed partial class GameControl
{
    public AudioSource music = null!;

    /// <summary>On the camera's first three children: for the car, the gun and space timer, and coins and pop-ups.</summary>
    public AudioSource[] effects = [];
    public AudioSource alarm = null!;

    public AudioClip? ingameBgAudio => Bank();

    /// <summary>The music of space and of the desert.</summary>
    public AudioClip? spaceBgAudio => Bank();

    public AudioClip? snowBgAudio => Bank();

    public AudioClip? trainAudio => Bank();

    public AudioClip? startSceneAudio => Bank();

    public AudioClip? introCarSkid => Bank();

    public AudioClip? carSkidAudio => Bank();

    public AudioClip? jumpAudio => Bank();

    public AudioClip? carHitAudio => Bank();

    public AudioClip? tarvelBlastAudio => Bank();

    public AudioClip? enemyCarBlastAudio => Bank();

    public AudioClip? gunAudio => Bank();

    public AudioClip? bulletsAudio => Bank();

    public AudioClip? helicopterAudio => Bank();

    public AudioClip? sheildAudio => Bank();

    public AudioClip? powerUpAudio => Bank();

    public AudioClip? coinsAudio => Bank();

    public AudioClip? timmerAudio => Bank();

    public AudioClip? gameOverAudio => Bank();

    public AudioClip? textPopUpAudio => Bank();

    public AudioClip? pauseAudio => Bank();

    public AudioClip? buttonAudio => Bank();

    /// <summary>The cheers for a jump over a car.</summary>
    public IReadOnlyList<AudioClip?> hurrayaudio =>
        field ??= [.. Enumerable.Range(0, 5).Select(i => Bank("hurray" + i.Digits()))];

    /// <summary>A sound of Tarvel's bank; by default, the one that is named as the caller.</summary>
    public static AudioClip? Bank([CallerMemberName] string name = "") => ResourceManager.LoadSoundClip("Tarvel/" + name);

    /// <summary>Plays on one of the <see cref="effects"/>, unless effects are switched off.</summary>
    public void PlayEffect(int source, AudioClip? clip) => effects[source].PlayEffect(clip);

    /// <summary>Music that is playing already goes on.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        if (music.Playing != clip)
            music.Play(clip);
    }

    /// <summary>False leaves it to the player's switch.</summary>
    public void MuteMusic(bool mute) => music.Mute = mute || UIScript.backgroundMusic;

    /// <inheritdoc cref="MuteMusic"/>
    public void MuteEffects(bool mute)
    {
        foreach (var source in effects)
            source.Mute = mute || UIScript.internalSound;
    }
}
