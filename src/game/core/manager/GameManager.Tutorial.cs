using Trovix.Screens;

namespace Trovix.Core;

public sealed partial class GameManager
{
    /// <summary>Resumes the chapter that was last entered, or finishes it when the player has come too far for that.</summary>
    public void setTutorial_Screen()
    {
        var (chapter, level, best) = (Tutorial.currrentTutorial, Profile.levelId, maxLevelActiveCarId);
        var (isInTime, resume) = chapter switch
        {
            tutorial.level_1 => (level < 2, Tutorial.SetLevel_1_Tutorial),
            tutorial.level_3 => (level < 4, Tutorial.SetLevel_3_Tutorial),
            tutorial.merge_4 => (best < 5, Tutorial.SetMerge_4_Tutorial),
            tutorial.merge_6 => (best < 7, Tutorial.SetMerge_6_Tutorial),
            tutorial.merge_7 => (best < 8, Tutorial.SetMerge_7_Tutorial),
            tutorial.merge_8 => (best < 9, Tutorial.SetMerge_8_Tutorial),
            tutorial.merge_9 => (best < 10, Tutorial.SetMerge_9_Tutorial),
            tutorial.merge_10 => (best < 11, Tutorial.SetMerge_10_Tutorial),
            tutorial.level_9 => (level < 10, Tutorial.SetLevel_9_Tutorial),
            _ => (true, (Action)(() => isTutorialOn = false)),
        };

        if (chapter == tutorial.level_1)
            Hud.info_button.Object.Hide();
        else
            ResumeBoxDrops();

        // Nightfall is no absence, so a chapter simply goes on after it.
        var isNightfall = chapter != tutorial.level_1 && isNightModeOn && timeAtAppClose == 0;
        if (isInTime || isNightfall)
            resume();
        else
            Tutorial[chapter].resetAll();
    }

    /// <summary>Counts a car that the first chapter asked for, and lets the player admire it.</summary>
    public IEnumerator<Wait> SetTutorial_level_1(Car newCar)
    {
        const float Seconds = 2;
        Hud.tutorialCarCount++;
        Sounds.Play(SOUND_CLIPS.firstBuy);
        newCar.unlock_effect.Show();
        Tutorial.Pause(Seconds);
        yield return Wait.Seconds(Seconds);
        newCar.unlock_effect.Hide();
    }
}
