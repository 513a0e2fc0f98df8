/*
 * Checks which music and effects the game plays, by standing a recording Speaker in for the audio
 * output. Each call to Play adds a Heard to Voices, and the tests read paths, volumes and stops
 * from that list. Looping voices count as music, all others as effects.
 */
using Trovix.Core;

namespace Trovix.Tests;

public sealed class SoundTests
{
    private readonly Speaker _speaker = new();

    [Fact]
    public void Other_music_replaces_what_plays_and_all_comes_at_one_volume()
    {
        using var game = OnTheBoard();
        var first = Assert.Single(_speaker.Music);
        var volume = first.Volume;
        // Asking for the piece that already plays must not start it again, so the same voice
        // stays.
        Sounds.PlayMusic(SOUND_CLIPS.bgMusic);
        Assert.Same(first, Assert.Single(_speaker.Music));

        foreach (var piece in new[] { SOUND_CLIPS.speed_2x, SOUND_CLIPS.car_unlock, SOUND_CLIPS.bgMusic })
        {
            Sounds.PlayMusic(piece);
            var heard = Assert.Single(_speaker.Music);
            Assert.Equal(("Sounds/" + piece, volume), (heard.Path, heard.Volume));
        }
    }

    [Fact]
    public void Each_switch_silences_only_its_own_kind_and_outlasts_a_restart()
    {
        using var game = OnTheBoard();
        // The two switches count in opposite ways: music is silent at 1, effects at 0.
        SoundManager.SharedInstance.SetMusicMode(1);
        Assert.Equal((false, true), WhatIsHeard());

        SoundManager.SharedInstance.SetSoundMode(0);
        game.Restart();
        game.Scene(SceneNames.Day);
        Assert.Equal((false, false), WhatIsHeard());

        SoundManager.SharedInstance.SetMusicMode(0);
        Assert.Equal((true, false), WhatIsHeard());
    }

    [Fact]
    public void An_effect_leaves_a_busy_source_to_finish()
    {
        // Both effects use the manager as their source. The second is left out while the first
        // still sounds, so the last voice remains levelUp.
        using var game = OnTheBoard();
        Sounds.Play(SOUND_CLIPS.levelUp, game.Manager());
        Sounds.Play(SOUND_CLIPS.trash, game.Manager());
        Assert.Equal("Sounds/levelUp", _speaker.Voices[^1].Path);
    }

    private Driver OnTheBoard() => Driver.Start(new DriverOptions { Audio = _speaker }).OnTheBoard();

    private (bool Music, bool Effect) WhatIsHeard()
    {
        // A fresh effect is needed to tell whether effects sound. Muted music must still be there
        // as a looping voice at volume 0, since Last throws when there is none.
        Sounds.Play(SOUND_CLIPS.trash);
        return (_speaker.Music.Last().Volume > 0, _speaker.Voices[^1] is { Path: "Sounds/trash", Volume: > 0 });
    }

    private sealed class Speaker : IAudioOutput
    {
        public List<Heard> Voices { get; } = [];

        public IEnumerable<Heard> Music => Voices.Where(voice => voice.Loops && !voice.IsStopped);

        public IVoice Play(AudioClip clip, bool loop, float volume, float pitch)
        {
            Voices.Add(new(clip.Path, loop) { Volume = volume });
            return Voices[^1];
        }
    }

    private sealed record Heard(string Path, bool Loops) : IVoice
    {
        public float Volume { get; set; }

        /// <summary>
        /// Only Stop sets this: no voice ends by itself here, which keeps the source of an effect
        /// busy for the whole test.
        /// </summary>
        public bool IsStopped { get; private set; }

        public void Adjust(float volume, float pitch) => Volume = volume;

        public void SetPaused(bool paused) { }

        public void Stop() => IsStopped = true;
    }
}
